namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a machine gun.</summary>
public sealed class MachineGunSettings : WeaponSettings;
