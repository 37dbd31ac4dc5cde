/*
 * Of turns a boss state into a fixed stance, and Harden writes the stance's multipliers onto the
 * target. Resists combines damage types as bit flags, with 0 for none, and a null Glass leaves the
 * colour to the caller.
 */
namespace Cinderframe.Game.Robots;

/// <summary>One state of the last boss: its weapons, what it is hardened against, and the colour that shows it.</summary>
internal sealed record Boss25Stance(WeaponType[] Weapons, DamageType Resists, float Multiplier, Color? Glass)
{
    private const DamageType Explosive = DamageType.Rocket | DamageType.Missiles | DamageType.Explosion;
    private const DamageType Kinetic = DamageType.LightKinetic | DamageType.HeavyKinetic;

    // Acid and fire always get through.
    private static readonly DamageType[] Resistible =
    [
        DamageType.Energy, DamageType.HeavyKinetic, DamageType.LightKinetic,
        DamageType.Rocket, DamageType.Missiles, DamageType.Explosion,
    ];

    public static Boss25Stance Of(SimpleBossStates state) => state switch
    {
        SimpleBossStates.State1 => new([WeaponType.MachineGun_1], 0, 1, new Color(1, 0.92156863f, 0.015686275f, 1)),
        SimpleBossStates.State2 => new([WeaponType.Laser_1], DamageType.Energy, 0.5f, new Color(0, 0, 1, 1)),
        SimpleBossStates.State3 => new([WeaponType.StreamAimMissiles_1], Explosive, 0.5f, new Color(1, 0, 0, 1)),
        SimpleBossStates.State4 => new([], Explosive | Kinetic | DamageType.Energy, 0, new Color(0, 0, 0, 1)),
        SimpleBossStates.State5 =>
            new([WeaponType.StreamAimMissiles_1, WeaponType.MachineGun_1], Explosive | Kinetic, 0.75f, new Color(1, 0.6f, 0, 1)),
        _ => new([], 0, 1, Glass: null),
    };

    public void Harden(Target target)
    {
        // All six types are written each time, so nothing lingers from the stance before. After
        // State4 has set them all to 0, State2 puts Energy at 0.5 and the other five back to 1.
        foreach (var type in Resistible)
            target.SetNewDamageReduce(type, (Resists & type) != 0 ? Multiplier : 1);
    }
}
