namespace Cinderframe.Game.Progression;

/// <summary>What all types of weapon share: what gold buys, how much quality matters, and the manufacturers' traits.</summary>
public sealed class BaseWeaponStats : DataAsset
{
    /// <summary>The damage per second, before reloads, that one gold buys.</summary>
    public required Dictionary<Manufacturer, float> DPSToCurrencyRatio { get; init; }

    public float QualityToAmmo { get; init; } = 0.2f;
    public float QualityToReload { get; init; } = 0.2f;
    public float QualityToAttackSpeed { get; init; } = 0.2f;
    public float QualityToScatter { get; init; } = 0.2f;
    public float QualityToMulfunction { get; init; } = 0.4f;
    public float QualityDPSVariation { get; init; } = 0.25f;
    public float MinDPSFromAccuracyVariation { get; init; } = 0.8f;
    public float MaxDPSFromAccuracyVariation { get; init; } = 1.2f;

    // Mean seconds of fire between two jams.
    public float MinMalfunctionPerTime { get; init; } = 5;
    public float MaxMalfunctionPerTime { get; init; } = 10;

    public float Powerful_ScatterMul { get; init; } = 1.5f;
    public float Accuracy_ScatterMul { get; init; } = 0.5f;
    public float Manual_MagazineMul { get; init; } = 1.5f;
    public float Hitech_ConsumptionMul { get; init; } = 0.85f;
}
