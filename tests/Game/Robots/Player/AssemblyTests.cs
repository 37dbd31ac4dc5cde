/*
 * Checks that the player's robot is built correctly from the record of its body, chassis, weapons
 * and modules. Tests edit that record, either in the callback given to RobotYard, which comes
 * before the first build, or later through PlayerDataHolder.Instance. Later edits are applied by
 * the assembler's UpdateBody, UpdateChassis or UpdateWeapon, and CalculateBonuses then works out
 * the totals. The last two tests need no robot: they check the bonus arithmetic and the texts and
 * icons of the parts.
 */
namespace Cinderframe.Tests.Game;

public sealed class AssemblyTests
{
    [Fact]
    public void EveryBodyAssemblesArmedOnEveryChassis()
    {
        using var yard = new RobotYard();
        var profile = PlayerDataHolder.Instance;
        foreach (var body in Enum.GetValues<BodyType>())
        {
            profile.Robot.BodyName = body.ToString();
            yard.Assembler.UpdateBody();
            // A new body must leave its mounts empty, written as -1, so the weapons have to be
            // fitted again for each body.
            Assert.All(profile.Robot.WeaponsIndexes, id => Assert.Equal(-1, id));
            // The last character of a body's name is its number of mounts: Mini_3 gives '3' - '0'
            // = 3.
            Assert.Equal(body.ToString()[^1] - '0', yard.Body.Weapons.Length);
            Assert.Equal(yard.Body.Weapons.Length, profile.Robot.WeaponsIndexes.Length);
            for (var mount = 0; mount < yard.Body.Weapons.Length; mount++)
            {
                profile.Robot.WeaponsIndexes[mount] = profile.WeaponsInventory[0].Id;
                yard.Assembler.UpdateWeapon(mount);
            }

            foreach (var chassis in Enum.GetValues<ChassisType>())
            {
                profile.Robot.ChassisName = chassis.ToString();
                yard.Assembler.UpdateChassis();
                yard.Game.Step(2);

                Assert.Equal((body, chassis), (yard.Body.BodyStats.MyBodyType, yard.Assembler.ChassisType));
                // No module is fitted here, so health is the sum of body and chassis.
                Assert.Equal(yard.Body.BodyStats.HP + yard.Chassis.ChassisStats.HP, yard.Target.HP);
                // Rebuilding must not leave the static link pointing at another controller.
                Assert.Same(yard.Player, PlayerController.Link);
                Assert.All(yard.Player.Weapons, weapon => Assert.Same(yard.Target, weapon!.MyTarget));

                // Guns fire level, so one outside this band would miss what it aims at.
                Assert.All(yard.Player.Weapons, weapon => Assert.InRange(weapon!.Node.Position.Y, 1.5f, 2.45f));
            }
        }
    }

    [Fact]
    public void RecalculatingWithEveryPerkChangesNothingTheSecondTime()
    {
        using var yard = new RobotYard(profile =>
        {
            profile.Robot.ActiveModulesIndexes = [(int)ActiveModuleType.Mines_1];
            // Takes every upgrade there is, plus an id that none of them has, which must be passed
            // over without harm.
            profile.Upgrades.AddRange([.. PartsHolder.Instance.Upgrades.Select(perk => perk.Id), "ForgottenUpgrade"]);
        });
        // A local function, so each call reads the live values anew.
        float[] Numbers() =>
        [
            yard.Target.MaxHp, yard.Target.Armor, yard.Target.ricochetChance, yard.Target.ChanceToCastEMPOnDamage,
            yard.Player.EMPEffectSpeedModifier, yard.Body.RotationSpeed, yard.Body.ActiveModules[0].Charges,
            yard.Player.Weapons[0]!.MyStats.Damage, yard.Player.Weapons[0]!.Ammo.MaxAmmo,
        ];
        var first = Numbers();

        // The yard has already worked out the bonuses once. If they were added to the current
        // values instead of the base ones, 10 with 50 percent would go from 15 to 22.5 here.
        yard.Assembler.CalculateBonuses();

        Assert.Equal(first, Numbers());
        // Shows that the perks do change something; otherwise the equality above would hold
        // trivially.
        Assert.True(yard.Body.RotationSpeed > yard.Body.BodyStats.RotationSpeed);
        Assert.True(yard.Player.Weapons[0]!.MyStats.Damage > PlayerDataHolder.Instance.WeaponsInventory[0].Damage);
    }

    [Fact]
    public void ADamagedRecordStillGivesAPlayableRobot()
    {
        using var yard = new RobotYard(profile =>
        {
            profile.Robot.BodyName = nameof(BodyType.Mini_3);
            // Two entries for three mounts, the first with an id that is not in the inventory.
            // Mounts 0 and 2 must end up empty and mount 1 armed.
            profile.Robot.WeaponsIndexes = [999, profile.WeaponsInventory[0].Id];
            profile.Robot.ActiveModulesIndexes = [77];
        });

        yard.Game.ExpectError("No such weapon: 999");
        // The record itself is corrected, not just the robot built from it.
        Assert.Equal(-1, PlayerDataHolder.Instance.Robot.WeaponsIndexes[0]);
        Assert.Equal([false, true, false], yard.Player.Weapons.Select(weapon => weapon is not null));
        // The unknown module 77 and the slot with no entry must both come out as None.
        Assert.Equal([ActiveModuleType.None, ActiveModuleType.None], yard.Body.ActiveModules.Select(slot => slot.ModuleType));
        Assert.Equal("Team1", yard.Player.Node.Tag);
    }

    [Fact]
    public void SwappingPartsKeepsTheShowroomRobotStillAndItsModules()
    {
        using var yard = new RobotYard(profile => profile.Robot.ActiveModulesIndexes = [(int)ActiveModuleType.Repairer_2]);
        var record = PlayerDataHolder.Instance.Robot;
        // The showroom robot must not obey input, and rebuilding it must not switch control back
        // on.
        yard.Player.CanControl = false;

        (record.ChassisName, record.BodyName) = (nameof(ChassisType.Tracks_Light), nameof(BodyType.Android_4));
        yard.Assembler.UpdateChassis();
        yard.Assembler.UpdateBody();
        yard.Assembler.CalculateBonuses();

        Assert.False(yard.Player.CanControl);
        // The module survives the change of body, and the record is filled up with 0 for the
        // second slot.
        Assert.Equal([(int)ActiveModuleType.Repairer_2, 0], record.ActiveModulesIndexes);
        var module = PartsHolder.Instance.GetActiveModuleBody(ActiveModuleType.Repairer_2)!;
        Assert.Equal(yard.Body.BodyStats.HP + yard.Chassis.ChassisStats.HP + module.HP, yard.Target.MaxHp);
    }

    [Fact]
    public void PassiveAmmoBonusesTestBitsButDamageBonusesNeedTheExactType()
    {
        using var game = new TestGame();
        // Two flags in one value: a bit test matches either type, while a test for equality
        // matches neither.
        var both = DamageType.Energy | DamageType.LightKinetic;
        var module = new PassiveBodyModule
        {
            Name = "Test",
            weaponsAmmoBonus = [new() { BonusTo = both, Percent = 10 }],
            weaponsDamageBonus = [new() { BonusTo = both, Percent = 50 }, new() { BonusTo = DamageType.Rocket, Percent = 20 }],
        };
        var ammo = new Dictionary<DamageType, WeaponAmmo>
        {
            [DamageType.Energy] = new(55),
            [DamageType.LightKinetic] = new(1605),
        };
        // Holds the bonus for each ammo type, which CalculatePassiveStats fills in place, as it
        // does the damage array below.
        var ammoBonus = RobotsAssembler.GetBonusAmmoDictionary(ammo);
        WeaponStats?[] weapons =
            [new() { DamageType = DamageType.Energy, Damage = 10 }, null, new() { DamageType = DamageType.Rocket, Damage = 10 }];
        var damageBonus = new float[3];

        module.CalculatePassiveStats(ammo, weapons, ammoBonus, damageBonus);

        // 10 percent of 55 is 5.5, with its fraction kept, whereas 1605 gives 160 and not 160.5.
        Assert.Equal([5.5f, 160], ammoBonus.Values);
        // The Energy weapon gets nothing from the bonus for both types, and the empty mount keeps
        // its 0 and its place in the order. The rocket gets 20 percent of 10, which is 2.
        Assert.Equal([0, 0, 2], damageBonus);
    }

    [Fact]
    public void EveryPartHasANameAnIconAndAFilledInDescription()
    {
        using var game = new TestGame();
        var parts = PartsHolder.Instance;
        // Skip(1) passes over None, the lowest value, which has no part behind it.
        var modules = Enum.GetValues<ActiveModuleType>().Skip(1).Select(type => parts.GetActiveModuleBody(type)!).ToList();
        string[] names = [.. Enum.GetNames<BodyType>(), .. Enum.GetNames<ChassisType>()];
        var passives = parts.Bodies.SelectMany(body => body.PassiveModules).Select(name => parts.GetPassiveBodyModule(name)!);

        Assert.All(names, name => Assert.True(Terms.Has($"MainMenu/{name}")));
        Assert.All(modules, module => Assert.True(Terms.Has($"MainMenu/{module.GetSpriteName()}_Title")));
        Assert.All(
            [.. names, .. modules.Select(module => module.GetSpriteName())],
            name => Assert.NotNull(game.World.Sprites.Find(name)));
        // The pattern catches a placeholder that was never filled in, a key shown in place of its
        // text, and an empty description.
        Assert.All(
            [.. modules.Select(module => module.GetDesc()), .. passives.Select(module => module.GetDesc())],
            text => Assert.DoesNotMatch("%value|MainMenu/|^$", text));
    }
}
