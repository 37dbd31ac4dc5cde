namespace Cinderframe.Game.Menu;

/// <summary>A part of a screen that opens and closes.</summary>
public interface IPanel
{
    bool IsShown { get; }

    void Hide();

    void Show();
}
