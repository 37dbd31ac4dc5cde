namespace Cinderframe.Game.Hud;

/// <summary>A box with a tick. Whoever owns it decides what a click does.</summary>
public sealed class CheckBox : Component
{
    public required Node arrow { get; init; }

    public bool IsActive => arrow.IsActive;

    public bool EnableCollider
    {
        get => Require<Button>().Interactable;
        set => Require<Button>().Interactable = value;
    }

    public void SetCheckbox(bool isTicked) => arrow.IsActive = isTicked;
}
