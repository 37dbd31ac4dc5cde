namespace Cinderframe.Game.Hud;

/// <summary>Lets windows and scripts take the two sticks away. A stick is always let go first, so no input stays held.</summary>
public sealed class JoystickLocker : Component
{
    public static JoystickLocker? Link => World.Current.Find<JoystickLocker>();

    public required Stick MoveJoystick { get; init; }
    public required Stick FireJoystick { get; init; }

    /// <summary>While false, only <see cref="ActivateShootJouystic"/> shows or hides the fire stick.</summary>
    public bool CanWorkWithAttackJoystic { get; set; } = true;

    public void Activate() => ShowSticks(true);

    public void DeActivate() => ShowSticks(false);

    public void ActivateShootJouystic(bool show) => Show(FireJoystick, show);

    protected override void OnCreated() => World.Register(this);

    private static void Show(Stick stick, bool show)
    {
        stick.Release();
        stick.Node.IsActive = show;
    }

    private void ShowSticks(bool show)
    {
        Show(MoveJoystick, show);
        if (CanWorkWithAttackJoystic)
            Show(FireJoystick, show);
    }
}
