/*
 * Checks the random modifiers that weapons receive: that generated ones are varied and well
 * described, that they work in combat, and that recipes are chosen and balanced by the rules. Two
 * tests draw many weapons through RandomWeapon, first reading their texts and then firing them at
 * crowds. The others narrow the recipes or fix their values, so that the outcome can be worked out
 * by hand.
 */
using System.Text.RegularExpressions;

namespace Cinderframe.Tests.Game;

public sealed class ModifierGenerationTests : RangeTest
{
    [Fact]
    public void ThousandsOfWeaponsGetEveryKindOfModifierEachWithAWholeDescription()
    {
        var kinds = new HashSet<Type>();
        foreach (var stats in Enumerable.Range(0, 200).SelectMany(_ => FiringRange.OwnableTypes).Select(RandomWeapon))
        {
            Assert.True(float.IsFinite(stats.DPS) && stats.DPS > 0 && stats.Price > 0);
            Assert.Equal(3, stats.Modifiers?.Length);
            foreach (var modifier in stats.Modifiers!)
            {
                kinds.Add(modifier.GetType());
                var text = modifier.GetDescription();
                // Catches placeholders left unfilled, missing translations, broken numbers and
                // effects worth zero, such as +0%. A zero right after "far:" is allowed.
                Assert.False(Regex.IsMatch(text, @"%value|some error|Modifiers/|NaN|Infinity|(?<!far:) \+?0[ %]"),
                    $"{stats.WeaponType} of {stats.DPS} damage a second: {text}");
                // Names between # signs stand for icons, and each must exist as a sprite.
                Assert.All(Regex.Matches(text, "#(.*?)#"), icon => Assert.NotNull(Game.World.Sprites.Find(icon.Groups[1].Value)));
            }
        }

        // Adding or removing a kind of modifier means changing this number.
        Assert.Equal(23, kinds.Count);
    }

    [Fact]
    public void WeaponsWithRandomModifiersFightWithoutAFault()
    {
        Range.HoldTrigger();
        foreach (var stats in Enumerable.Range(0, 3).SelectMany(_ => FiringRange.OwnableTypes).Select(RandomWeapon))
        {
            Target[] crowd = [Dummy(9, hp: 1), Dummy(13, hp: 1), Dummy(12, 4, hp: 1)];
            Player.Heal(Player.MaxHp);
            Range.Mount(stats);

            Game.RunUntil(() => !crowd[0].IsAlive, seconds: 15);
            // The extra time lets the effects of hits and kills play out. Nothing is asserted,
            // since the fight running to its end is the check. The crowd is then destroyed to
            // clear the range for the next weapon.
            Game.Run(1.5f);

            foreach (var dummy in crowd)
                dummy.Node.Destroy();
        }
    }

    [Fact]
    public void AWeaponThatNoRecipeSuitsStaysAsItIs()
    {
        var recipes = ModifierGenerator.Instance.Settings;
        recipes.RemoveAll(recipe => recipe is not (CritGeneratorSettings or TwinShotGeneratorSettings));
        // The remaining recipes don't suit a laser, and this one has a probability of zero. With
        // nothing to draw, the modifiers must stay null and not become an empty array.
        recipes.Add(new DashOnKillGenerator { Probability = 0 });
        var laser = FiringRange.Sample(WeaponType.Laser_1);

        laser.AddModifier();

        Assert.Null(laser.Modifiers);
    }

    [Fact]
    public void AWeightOfNothingIsNeverDrawn() =>
        Assert.Equal([1, 3], Enumerable.Range(0, 200).Select(_ => WeightedDraw.Index(0, 1, 0, 2, 0)).Distinct().Order());

    [Fact]
    public void RecipesKeepTheMeanWorthWhateverTheStyle()
    {
        var stats = new EnergyWeaponStats { WeaponType = WeaponType.Laser_1, DelayBetweenShots = 0 };
        var crit = new CritGeneratorSettings { DamageIncrease = new(20), probabilityRange = new(25) };
        var lifeSteal = new LifeStealGeneratorSettings
        {
            OnHitProbability = 1,
            ShieldPerHitPerSecond = new(6),
            ShieldPerKill = new(99),
            activationStyleCountProbability = 1,
            countRange = new(4),
        };

        // An average gain of 20 percent at a 25 percent chance needs 0.2 / 0.25 = 0.8 extra
        // damage, so the multiplier is 1.8.
        Assert.Equal(1.8f, ((CritModifier)crit.GetModifier(stats, isOdd: false)).CritMultiplier, 0.001f);
        // A steal on every fourth hit must give four times as much, 6 * 4 = 24, to keep the same
        // average. The 99 per kill stays out, since the on-hit style is certain.
        Assert.Equal(24, ((LifeStealOnHitModifier)lifeSteal.GetModifier(stats, isOdd: false)).ShieldOnHitValue);
    }

    private static WeaponStats RandomWeapon(WeaponType type)
    {
        var (price, quality) = (Rng.Range(400, 3000), Rng.Range(-1f, 1f));
        var stats = WeaponGenerator.Instance.GenerateWeaponForSell(type, price, quality, withModifier: true);
        // Generation already gives one modifier, and these two calls bring the count to the three
        // that the first test expects.
        stats.AddModifier();
        stats.AddModifier();
        return stats;
    }
}
