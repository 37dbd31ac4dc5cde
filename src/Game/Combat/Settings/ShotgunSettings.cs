namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a shotgun.</summary>
public sealed class ShotgunSettings : WeaponSettings;
