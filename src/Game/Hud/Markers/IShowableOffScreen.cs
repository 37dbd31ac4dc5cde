namespace Cinderframe.Game.Hud;

/// <summary>Something that an arrow at the edge of the screen can point to.</summary>
public interface IShowableOffScreen
{
    bool NeedToShowWhenOffScreen { get; }
    bool IsOnScreen { get; }
    Node? Transform { get; }
}
