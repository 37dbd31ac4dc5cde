namespace Cinderframe.Game.Combat;

/// <summary>The table entry of a chassis.</summary>
public sealed class ChassisStats : VitalityStats
{
    private const float K = 4;

    private SettlingCurve? curve;

    public ChassisType ChassisType { get; init; }
    public float MoveSpeed { get; init; }
    public float DashDistance { get; init; }
    public float DashCooldown { get; init; }
    public int DashMaxCharges { get; init; }
    public float DahsBuffDuration { get; init; }
    public float DashBuffPercentBonus { get; init; }
    public float DashBuffAbsoluteBonus { get; init; }
    public float MyFOV { get; init; }

    /// <summary>Degrees of scatter that running at full speed adds.</summary>
    public float MaxMovingScatter { get; init; } = 30;

    /// <summary>Seconds for that scatter to settle after stopping.</summary>
    public float MoveStabilizationTime { get; init; }

    public required Template PrefabAddress { get; init; }

    /// <summary>How fast the moving scatter, as a share of its maximum, changes per second.</summary>
    public float MoveScatterChange(float currentScatter) => (curve ??= CalculateSecondaryKoefficients()).Rate(currentScatter);

    public SettlingCurve CalculateSecondaryKoefficients() => new(MoveStabilizationTime, K);
}
