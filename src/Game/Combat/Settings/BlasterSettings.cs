namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a blaster.</summary>
public sealed class BlasterSettings : WeaponSettings;
