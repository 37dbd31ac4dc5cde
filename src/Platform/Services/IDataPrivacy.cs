namespace Cinderframe.Platform.Services;

/// <summary>Knows the page on which players can see what is kept about them.</summary>
public interface IDataPrivacy
{
    /// <summary>Calls one of the two: the first with the page's address, or the second with a reason.</summary>
    void RequestAddress(Action<string> onSuccess, Action<string> onFailure);
}
