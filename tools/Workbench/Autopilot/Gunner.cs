/*
 * Decides what to shoot at and which buttons to press, and passes it on through the Pad. Act
 * chooses the mark first, because aiming, reloading and the skills all depend on it. It works from
 * the InSight list, so Surroundings.Look should have run before. The mark and its strength last
 * from one call to the next, which lets the guns stay on a target and lets a loss of health be
 * noticed.
 */
namespace Cinderframe.Workbench;

/// <summary>Works the fire stick, the weapon switches, the reload button and the skills.</summary>
public sealed class Gunner(Pad pad, Surroundings surroundings)
{
    private const float UsualRange = 13;
    private const float ShotgunRange = 8;
    private const float FiringRange = 20;

    /// <summary>A new enemy must be this much nearer to draw the guns off the present one.</summary>
    private const float Loyalty = 4;

    private const float ReloadBelow = 0.6f;
    private const float RepairBelow = 0.6f;
    private const float PanicBelow = 0.45f;
    private const int Crowd = 3;

    private static readonly PadButton[] WeaponSwitches = [PadButton.Left, PadButton.Up, PadButton.Right, PadButton.Down];
    private static readonly PadButton[] SkillButtons = [PadButton.LeftShoulder, PadButton.RightShoulder];

    /// <summary>
    /// Health plus shield of the mark at the end of the last ChooseMark, against which the next
    /// call compares.
    /// </summary>
    private float markStrength;

    public Target? Mark { get; private set; }
    public float BestRange { get; private set; } = UsualRange;

    /// <summary>When the marked enemy's health bar last moved.</summary>
    public float LastHitTime { get; private set; }

    public void Act(PlayerController player)
    {
        ChooseMark(player);
        var isInRange = Mark is not null && player.Node.DistanceTo(Mark.Node) < FiringRange;
        // Out of range or without a mark the direction is zero, the same value with which
        // Pad.LetGo releases the stick.
        pad.Fire(isInRange ? Mark!.Node.Position - player.Node.Position : Vector3.Zero);
        TendWeapons(player.Weapons);

        var modules = player.MyBodyVisual?.ActiveModules ?? [];
        // Modules beyond the two shoulder buttons have no button and are passed over.
        for (var slot = 0; slot < Math.Min(modules.Length, SkillButtons.Length); slot++)
        {
            if (modules[slot] is { Charges: > 0, IsCooldown: false } module && IsWorthUsing(module.ModuleType, player))
                pad.Tap(SkillButtons[slot]);
        }
    }

    private void ChooseMark(PlayerController player)
    {
        var nearest = surroundings.InSight.NearestTo(player.Node, static enemy => !enemy.IsInvulnerable);
        // With the mark at 12 and the nearest enemy at 9, 12 < 13 keeps the mark; with the nearest
        // at 7, 12 < 11 fails and the guns switch. A mark that is invulnerable or out of sight is
        // dropped at once.
        var keeps = Mark is { IsInvulnerable: false } && nearest is not null && surroundings.InSight.Contains(Mark)
            && player.Node.DistanceTo(Mark.Node) < player.Node.DistanceTo(nearest.Node) + Loyalty;
        // Must come before Mark is replaced, since markStrength belongs to the old one. Only a
        // drop counts as a hit; healing merely raises the next baseline.
        if (Mark is not null && Mark.HP + Mark.Shield < markStrength)
            LastHitTime = Clock.Time;

        Mark = keeps ? Mark : nearest;
        markStrength = Mark is null ? 0 : Mark.HP + Mark.Shield;
    }

    private void TendWeapons(WeaponVisual?[] weapons)
    {
        var wantsReload = false;
        // Starts afresh on each call, as one shotgun on any mount, even a disabled one, pulls the
        // range in to 8.
        BestRange = UsualRange;
        for (var mount = 0; mount < weapons.Length; mount++)
        {
            if (weapons[mount] is not { } weapon)
                continue;

            // The mount's index picks its switch, so the order of WeaponSwitches must follow that
            // of the mounts, of which it covers four.
            if (weapon.IsDisabled)
                pad.Tap(WeaponSwitches[mount]);
            if (weapon.MyStats is ShotgunWeaponStats)
                BestRange = ShotgunRange;

            // Without a mark, a magazine of 30 is topped up below 18 rounds. With one, only an
            // empty magazine that does not reload itself asks for it.
            var isLow = Mark is null && weapon.AmmoInMagazine < weapon.MyStats.MagazineCapacity * ReloadBelow;
            var isSpent = weapon.AmmoInMagazine == 0 && !weapon.MyStats.AutoReload;
            // A jam asks for the button even while Reload is above zero. The requests of all
            // mounts are merged into one tap after the loop.
            wantsReload |= weapon.WeaponJammed || (weapon.Reload <= 0 && (isLow || isSpent));
        }

        if (wantsReload)
            pad.Tap(PadButton.West);
    }

    private bool IsWorthUsing(ActiveModuleType module, PlayerController player)
    {
        var health = player.MyTarget.HP / player.MyTarget.MaxHp;
        // Other modules wait for three enemies in sight or a mark with more full health than the
        // player; without a mark that comparison is false.
        return module switch
        {
            ActiveModuleType.None => false,
            ActiveModuleType.Repairer_1 or ActiveModuleType.Repairer_2 => health < RepairBelow,
            ActiveModuleType.Invulnerability_1 or ActiveModuleType.Invulnerability_2
                or ActiveModuleType.Invisibility_1 or ActiveModuleType.Invisibility_2 => health < PanicBelow && Mark is not null,
            _ => surroundings.InSight.Count >= Crowd || Mark?.MaxHp > player.MyTarget.MaxHp,
        };
    }
}
