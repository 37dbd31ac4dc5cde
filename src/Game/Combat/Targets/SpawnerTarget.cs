namespace Cinderframe.Game.Combat;

/// <summary>The target of a spawner building: it grows with the mission whether or not it has a controller.</summary>
public sealed class SpawnerTarget : Target
{
    public required Node TargetTransform { get; init; }

    public override Node TargetPoint => TargetTransform;

    /// <summary>
    /// Its health grows only up to its authored maximum, which grows after it, and its shield is not refilled: in a tougher
    /// mission a spawner starts below its new maximum.
    /// </summary>
    protected override void OnFirstFrame()
    {
        var scale = ScalerData.Hp_Scale;
        HP = hp * scale;
        MaxHp *= scale;
        MaxShield *= scale;
        ShieldRegenration *= scale;
    }
}
