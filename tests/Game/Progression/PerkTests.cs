/*
 * Checks the perk catalogue against the sprites, the PerkKeys constants and the robot that perks
 * act on. Perks of the two Misc classes are matched to keys by their ids, while the rest have to
 * change some figure of an assembled robot. For that, Measure recalculates the bonuses and turns
 * the figures into one JSON string, so that two states compare as text. The tests share the
 * profile's list of owned upgrades, which is why the perk loop clears it after each trial.
 */
using System.Text.Json;

namespace Cinderframe.Tests.Game;

public sealed class PerkTests : ProfileTest
{
    /// <summary>
    /// Public fields are left out of the JSON by default, and a perk that changed nothing but a
    /// field would then look idle.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private static List<Upgrade> Perks => PartsHolder.Instance.Upgrades;

    [Fact]
    public void EveryPerkHasItsIconAndAWholeDescriptionAndEveryClassAndKeyIsUsed()
    {
        foreach (var perk in Perks)
        {
            Assert.NotNull(Game.World.Sprites.Find(perk.GetSpriteName()));
            Assert.DoesNotMatch(@"%value|\]0%?\[", perk.GetName() + perk.GetDescription());
        }

        var keys = typeof(PerkKeys).GetFields().Select(key => $"{key.GetValue(null)}").ToList();
        var keyed = Perks.Where(perk => perk is MiscPercentUpgrade or MiscAbsoluteUpgrade).ToList();
        Assert.Equal(18, Perks.DistinctBy(perk => perk.GetType()).Count());
        // The check runs both ways: a key without a perk fails here, and a Misc perk without a key
        // fails on the next line.
        Assert.All(keys, key => Assert.Contains(keyed, perk => perk.Id.StartsWith(key, StringComparison.Ordinal)));
        Assert.All(keyed, perk => Assert.Contains(keys, perk.Id.Contains));
    }

    [Fact]
    public void EveryRobotPerkChangesSomeRobotAndNoneOfThemPilesUp()
    {
        var idle = Perks.Where(perk => perk is not (MiscPercentUpgrade or MiscAbsoluteUpgrade)).ToHashSet();
        Game.Create("template: EffectsManager");
        Game.Create("template: RobotsAssembler");
        foreach (var types in Enum.GetValues<WeaponType>().Where(type => type.IsOwnable).Chunk(4))
        {
            Player.Setup("Goliath_4", Unlocker.Instance.StartingChassis, [ActiveModuleType.EMP_1], types, 1000);
            if (RobotsAssembler.Instance.RobotController is null)
                RobotsAssembler.Instance.AssembleWithoutController();
            for (var mount = 0; mount < 4; mount++)
                RobotsAssembler.Instance.UpdateWeapon(mount);

            // The loop walks a copy because it removes perks from the set. A perk needs to show an
            // effect with just one batch of weapons.
            foreach (var perk in idle.ToList())
            {
                var without = Measure();
                Player.Upgrades.Add(perk.Id);
                var with = Measure();
                // Measuring again with the same upgrades must give the same text, or the bonuses
                // are added on top of the last ones.
                Assert.Equal(with, Measure());
                if (with != without)
                    idle.Remove(perk);
                Player.Upgrades.Clear();
            }
        }

        Assert.Empty(idle);
    }

    [Fact]
    public void LevelsAddUpAndANameThatTheCatalogueLacksIsSkippedButKept()
    {
        Player.Upgrades.AddRange(["SellCostUpgrade 1", "SellCostUpgrade 9", "SellCostUpgrade 2", "WeaponUpgradeCostUpgrade 1"]);
        Player.SaveUpgrades();
        Restart();

        // Levels 1 and 2 together give the 0.2. Level 9 is not in the catalogue and adds nothing,
        // yet it is among the four names that come back from the file.
        Assert.Equal(Player.DefaultSellPercentage + 0.2f, Player.SellPercentage, 0.001f);
        Assert.Equal(0, Player.PercentBonusOfExactly(PerkKeys.UpgradeCost));
        Assert.Equal(4, Player.Upgrades.Count);
    }

    private static string Measure()
    {
        RobotsAssembler.Instance.CalculateBonuses();
        var robot = RobotsAssembler.Instance.RobotController!;
        var (target, body) = (robot.MyTarget, robot.MyBodyVisual!);
        object?[] figures =
        [
            target.MaxHp, target.Armor, target.ShieldStats, target.GetRicochetChance(), target.ChanceToCastEMPOnDamage,
            target.LowHPArmorBonus, target.HpWhenSecondBreath, Enum.GetValues<DamageType>().Select(target.GetResistTo),
            robot.EMPEffectSpeedModifier, body.RotationSpeed, body.ActiveModules[0].Charges, Player.playerAmmo,
            .. body.Weapons.Select(weapon => weapon?.MyStats),
        ];
        return JsonSerializer.Serialize(figures, WithFields);
    }
}
