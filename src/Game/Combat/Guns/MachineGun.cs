namespace Cinderframe.Game.Combat;

/// <summary>The plainest weapon: one bullet a shot, from a magazine.</summary>
public sealed class MachineGun : WeaponVisual;
