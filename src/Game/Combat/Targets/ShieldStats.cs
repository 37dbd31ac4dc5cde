namespace Cinderframe.Game.Combat;

/// <summary>The size of a shield and how it comes back.</summary>
public sealed class ShieldStats
{
    public float MaxShield { get; set; }

    /// <summary>Seconds after the last loss of health or shield.</summary>
    public float ShieldDelayBeforeRegeneration { get; set; }

    public float ShildRegenenerationPerSecond { get; set; }

    public ShieldStats Clone() => (ShieldStats)MemberwiseClone();
}
