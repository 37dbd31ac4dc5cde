namespace Cinderframe.Platform.Services;

/// <summary>Answers with the address that the game ships with.</summary>
public sealed class LocalDataPrivacy : IDataPrivacy
{
    public void RequestAddress(Action<string> onSuccess, Action<string> onFailure)
    {
        if (World.Current.Services.Addresses.DataPrivacy is { Length: > 0 } address)
            onSuccess(address);
        else
            onFailure("no address is set");
    }
}
