namespace Cinderframe.Game.Robots;

/// <summary>One weapon that a set asks for. Conditions that name a damage type sort first, being the harder to meet.</summary>
public sealed class WeaponCondition : IComparable<WeaponCondition>
{
    public Manufacturer WeaponManufacturer { get; init; }

    /// <summary>The name of a damage type, or empty for any.</summary>
    public string WeaponType { get; init; } = "";

    public bool IsMetBy(WeaponStats? weapon) =>
        weapon?.PartManufacturer == WeaponManufacturer && (WeaponType == "" || WeaponType == weapon.DamageType.ToString());

    public int CompareTo(WeaponCondition? other) => (WeaponType == "").CompareTo(string.IsNullOrEmpty(other?.WeaponType));
}
