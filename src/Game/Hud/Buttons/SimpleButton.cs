namespace Cinderframe.Game.Hud;

/// <summary>The game's button: it gives a little under a press, and clicks audibly.</summary>
public class SimpleButton : Button
{
    private const float PressedScale = 0.9f;

    private Vector3 restingScale = Vector3.One;

    /// <summary>Empty for a silent button.</summary>
    public string ButtonClickSound { get; init; } = "ButtonClick";

    /// <summary>When false the button fires as soon as it is pressed.</summary>
    public bool IsOnClick { get; init; } = true;

    public bool NeedToScaleOnClick { get; init; } = true;

    public bool isEnabled
    {
        get => Enabled && Interactable;
        set => Interactable = value;
    }

    protected override void OnCreated() => restingScale = Node.LocalScale == Vector3.Zero ? Vector3.One : Node.LocalScale;

    protected override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        ShowPressed(true);
        if (!IsOnClick)
            Fire();
    }

    protected override void OnLift()
    {
        ShowPressed(false);
        base.OnLift();
    }

    protected override void OnClick()
    {
        if (IsOnClick)
            Fire();
    }

    private void Fire()
    {
        Clicked?.Invoke();
        if (ButtonClickSound.Length > 1)
            World.Audio.Play(ButtonClickSound);
    }

    private void ShowPressed(bool isPressed)
    {
        if (NeedToScaleOnClick)
            Node.LocalScale = restingScale * (isPressed ? PressedScale : 1);
    }
}
