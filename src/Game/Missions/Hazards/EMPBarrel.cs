namespace Cinderframe.Game.Missions;

/// <summary>A barrel that bursts into an EMP wave instead of fire.</summary>
public sealed class EMPBarrel : ExplosionBarrel
{
    /// <summary>Its value is seconds, which no mission lengthens: a late one would freeze a robot for half a minute.</summary>
    protected override float BlastScale => 1;

    public override void Explosion()
    {
        EMPModule.Action(new Template<EMPWave>(ImpactTemplate), pointOfExplosion.Position, FloatValue, Radius);
        Vanish();
    }
}
