namespace Cinderframe.Game.Combat;

/// <summary>A heavy gun's record that a save may hold. Distance no longer weakens a shot.</summary>
[Serializable]
public sealed class CannonStats : HeavyKineticWeaponStats
{
    public float DamageDecreasePerDistance;
}
