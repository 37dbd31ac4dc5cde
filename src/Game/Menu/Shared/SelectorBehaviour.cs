namespace Cinderframe.Game.Menu;

/// <summary>Keeps one of many items selected.</summary>
public abstract class SelectorBehaviour : Component
{
    public ISelectable? LastSelected { get; private set; }

    public virtual void OnSmthClick(ISelectable sender) => Select(sender);

    public virtual void ResetState()
    {
        LastSelected?.SetSelect(false);
        LastSelected = null;
    }

    /// <summary>Moves the selection, without whatever else a click does.</summary>
    protected void Select(ISelectable item)
    {
        if (item == LastSelected)
            return;

        LastSelected?.SetSelect(false);
        LastSelected = item;
        item.SetSelect(true);
    }
}
