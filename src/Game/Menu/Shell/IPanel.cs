namespace Cinderframe.Game.Menu;

/// <summary>Something that opens over the scene and that a back button can close.</summary>
public interface IPanel
{
    /// <summary>Fully open: a panel that is still fading in does not count.</summary>
    bool IsShown { get; }

    void Hide();

    void Show();
}
