namespace Cinderframe.Game.Menu;

/// <summary>A row, tab, cell or pointer of which one at a time is chosen.</summary>
public interface ISelectable
{
    void SetSelect(bool select);
}
