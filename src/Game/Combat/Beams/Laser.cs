/*
 * Adds a picture and a shared hum to the burning that BeamWeapon drives. Without LaserSettings the
 * beam is not drawn, yet it still burns.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A thin beam that reaches across any room.</summary>
public sealed class Laser : BeamWeapon
{
    private BeamLine? beam;

    protected override float Range => 200;

    public override void SetUp()
    {
        base.SetUp();
        Ammo.AmmoLeft = Ammo.MaxAmmo;
        beam = MySettings is LaserSettings settings
            ? new BeamLine(Effects, attackPoint, settings.MuzzleFlash, settings.BeamPrefab, settings.Impact)
            : null;
    }

    protected override void Switch(bool on)
    {
        // Runs only when the beam changes state, which keeps the Join and Leave calls of each
        // laser paired and the shared count right.
        beam?.Switch(on);
        if (!belongsToPlayer)
            return;

        if (on)
            World.Get<PlayerLaserHum>().Join((MySettings as LaserSettings)?.BeamSound, MyTarget.Node);
        else
            World.Get<PlayerLaserHum>().Leave();
    }

    protected override void DrawTrail(Vector3 from, Vector3 to) => beam?.Draw(from, to);
}
