namespace Cinderframe.Game.Robots;

/// <summary>The player robots that are switched on.</summary>
public sealed class PlayerSet : RuntimeSet<PlayerController>
{
    public static PlayerSet Instance => World.Current.Assets.Get<PlayerSet>();
}
