namespace Cinderframe.Game.Combat;

/// <summary>The canister that unfolds into a laser turret where it lands.</summary>
public sealed class LaserTurretProjectile : ProjectileController;
