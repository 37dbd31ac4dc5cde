namespace Cinderframe.Game.Missions;

/// <summary>A barrel that bursts into an EMP wave instead of fire.</summary>
public sealed class EMPBarrel : ExplosionBarrel
{
    public override void Explosion()
    {
        EMPModule.Action(new Template<EMPWave>(ImpactTemplate), pointOfExplosion.Position, FloatValue, Radius);
        Vanish();
    }
}
