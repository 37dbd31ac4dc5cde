namespace Cinderframe.Game.Combat;

/// <summary>A heavy gun's record that a save may hold.</summary>
[Serializable]
public sealed class CannonStats : HeavyKineticWeaponStats
{
    /// <summary>Read by nothing, since distance does not weaken a shot. A saved record keeps its fields.</summary>
    public float DamageDecreasePerDistance;
}
