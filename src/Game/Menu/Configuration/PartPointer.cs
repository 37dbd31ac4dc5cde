namespace Cinderframe.Game.Menu;

/// <summary>The column of pointers by which the player chooses the slot to configure.</summary>
public sealed class PartPointer : SelectorBehaviour
{
    public required PointerGroup weaponPointer { get; init; }

    /// <summary>One for each module slot that a body can have.</summary>
    public required Pointer[] modulePointers { get; init; }

    /// <summary>The mount or module slot that was chosen last.</summary>
    public int LastSelectedIndex { get; private set; }

    public event Action<PartTypes>? OnSmthClicked;

    public void Init(BodyVisual body, bool needToResetSelection)
    {
        weaponPointer.Init(body);
        foreach (var pointer in modulePointers)
            pointer.Node.IsActive = pointer.Index < body.ActiveModules.Length;

        if (needToResetSelection)
            OnSmthClick(weaponPointer);
    }

    public override void OnSmthClick(ISelectable sender)
    {
        var pointer = (Pointer)sender;
        Select(pointer);
        LastSelectedIndex = pointer.Index;
        OnSmthClicked?.Invoke(pointer.partType);
    }
}
