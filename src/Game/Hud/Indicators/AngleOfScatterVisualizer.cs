namespace Cinderframe.Game.Hud;

/// <summary>One level cone per weapon of the player, as wide as that weapon scatters.</summary>
public sealed class AngleOfScatterVisualizer : Component
{
    private const float FullTurn = 360;

    private WeaponVisual?[] weaponVisuals = [];

    public required SpriteVisual[] angleVisualizers { get; init; }

    public void Init(WeaponVisual?[] weapons)
    {
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        weaponVisuals = weapons;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < angleVisualizers.Length; i++)
        {
            var cone = angleVisualizers[i];
            var weapon = i < weaponVisuals.Length ? weaponVisuals[i] : null;
            cone.Enabled = weapon is { IsDisabled: false };
            if (weapon is null)
                continue;

            // The fill runs clockwise from straight ahead, so half of it is turned back.
            cone.Fill = weapon.DesiredScatterAngle / FullTurn;
            cone.Node.LocalRotation = Quaternion.Euler(0, -weapon.DesiredScatterAngle / 2, 0);
        }
    }
}
