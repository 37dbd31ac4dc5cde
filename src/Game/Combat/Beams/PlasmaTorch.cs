namespace Cinderframe.Game.Combat;

/// <summary>A short flame that burns friend and foe alike, and that no EMP puts out.</summary>
public sealed class PlasmaTorch : BeamWeapon
{
    private Node? beam;

    protected override float Range => 10;
    protected override bool MayBurn => !IsDisabled;

    public override void SetUp()
    {
        base.SetUp();
        beam = Effects.Make((MySettings as LaserSettings)?.BeamPrefab, attackPoint);
    }

    protected override void Switch(bool on)
    {
        if (beam.Exists())
            beam.IsActive = on;
    }

    protected override void Touch(Target target, bool isPulse) => Burn(target, isPulse);

    protected override void DrawTrail(Vector3 from, Vector3 to)
    {
        // The flame is as long as its template makes it.
    }

    protected override void Pulse()
    {
        // A torch fires no shots for modifiers to hear of.
    }
}
