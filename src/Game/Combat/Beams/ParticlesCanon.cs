/*
 * BeamWeapon decides when the beam burns and what it touches; this adds the line, an emitter
 * stretched along it, a sound, and a charge on enemy robots. Touch runs in each burning frame that
 * meets a target, so the charge is tested against its limit every time.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A beam that also charges the robot it burns, until an EMP knocks it out.</summary>
public sealed class ParticlesCanon : BeamWeapon
{
    private BeamLine? beam;
    private ParticleEmitter? beamEffect;
    private Voice? sound;

    protected override float Range => 100;

    public override void SetUp()
    {
        base.SetUp();
        var settings = MySettings as ParticlesCanonSettings;
        beam = settings is null
            ? null
            : new BeamLine(Effects, attackPoint, settings.MuzzleFlash, settings.BeamPrefab, settings.Impact);
        beamEffect = Effects.Make(settings?.BeamEffect, attackPoint)?.Get<ParticleEmitter>();
    }

    protected override void Switch(bool on)
    {
        beam?.Switch(on);
        if (beamEffect.Exists())
            beamEffect.Node.IsActive = on;

        sound?.Stop();
        sound = on && MySettings is ParticlesCanonSettings { ParticleSound: { } name } ? World.Audio.PlayOn(name, Node) : null;
    }

    protected override void DrawTrail(Vector3 from, Vector3 to)
    {
        beam?.Draw(from, to);
        // Centred and sized to fill the beam: from 0 to 10 along its axis, the emitter sits at 5
        // with a box 10 long.
        beamEffect?.Node.Position = (from + to) / 2;
        beamEffect?.Box = beamEffect.Box with { Z = Vector3.Distance(from, to) };
    }

    protected override void Touch(Target target, bool isPulse)
    {
        base.Touch(target, isPulse);
        if (!IsEnemy(target) || target.Controller is not { } robot)
            return;

        var stats = (ParticlesCanonStats)MyStats;
        // A shorter TimeToEMPAffect charges faster: 4 passes 0.25, and 2 passes 0.5. The EMP
        // follows once the charge reaches 1.
        robot.PPCHit(1 / stats.TimeToEMPAffect);
        if (robot.PPCCharge >= 1)
            robot.EMP(stats.EMPTime, true);
    }
}
