namespace Cinderframe.Game.Combat;

/// <summary>Hits pass through shields. Carrying it is the whole effect.</summary>
[Serializable]
public sealed class IgnoreShieldModifier : WeaponModifier;
