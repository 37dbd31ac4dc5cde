namespace Cinderframe.Game.Robots;

/// <summary>Kicks a barrel back with every shot of its weapon, and spins a rotary one while the trigger is held.</summary>
public sealed class GunRecoil : Component
{
    private const float ReturnsPerSecond = 5;

    private Vector3 rest;
    private float kicked;

    public required WeaponVisual Weapon { get; init; }
    public float Kick { get; init; } = 0.3f;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void OnFirstFrame()
    {
        rest = Node.LocalPosition;
        Weapon.ShootEvent += () => kicked = 1;
    }

    protected override void OnFrame()
    {
        if (Spin != 0 && Weapon is { Attack: true, Enabled: true })
            Node.LocalRotation *= Quaternion.AngleAxis(Spin * Clock.Delta, Vector3.Forward);
        if (kicked == 0)
            return;
        kicked = Maths.MoveTowards(kicked, 0, ReturnsPerSecond * Clock.Delta);
        Node.LocalPosition = rest + Vector3.Back * (Kick * kicked * kicked);
    }
}
