namespace Cinderframe.Game.Combat;

/// <summary>The table entry of a robot body.</summary>
public sealed class BodyStats : VitalityStats
{
    /// <summary>One entry per weapon mount: the damage types of the weapons that fit it.</summary>
    public List<DamageType> Mounts { get; init; } = [];

    public BodyType MyBodyType { get; init; }
    public required Template PrefabAdress { get; init; }
    public int ActiveModulesCount { get; init; } = 1;
    public ShieldStats ShieldStats { get; init; } = new();

    /// <summary>Scales the scatter of the weapons on this body.</summary>
    public float ScatterMod { get; init; } = 1;

    public string[] PassiveModules { get; set; } = [];

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; init; }

    public string GetSpriteName() => MyBodyType.ToString();
}
