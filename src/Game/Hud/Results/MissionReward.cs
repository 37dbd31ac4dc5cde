/*
 * Works out what a win pays, as a record of base amounts, modifiers and the totals derived from
 * them. For reads the profile, the unlock rules and the mission statistics, and pays nothing
 * itself. Mission and kill gold with their perk bonuses form a subtotal, and the time, accuracy
 * and damage bonuses are fractions of it. Gold and Crystals are the sums to pay, which the tally
 * must reach line by line.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Every line of what a win pays. The modifiers are fractions, and each product is truncated.</summary>
public sealed record MissionReward
{
    private const float firstWinK = 0.9f;
    private const float secondWinK = 0.5f;
    private const float EndlessK = 0.5f;
    private const float EndlessPriceSharePerRound = 0.05f;
    private const int GoalsPerRound = 2;

    public bool IsEndless { get; init; }
    public bool IsFirstClear { get; init; }
    public int missionCompletedReward { get; init; }
    public IReadOnlyList<KillReward> unitsKilledReward { get; init; } = [];
    public float missionRewardModifier { get; init; }
    public float unitsRewardModifier { get; init; }
    public float timeModifier { get; init; }
    public float accuracyModifier { get; init; }
    public float damageTakenModifier { get; init; }
    public WeaponEarnings Greed { get; init; }

    /// <summary>For a first clear, or for the rounds survived in the endless level.</summary>
    public int ClearCrystals { get; init; }

    /// <summary>
    /// 0.15 of 250 is 37.5, which pays 37.
    /// </summary>
    public int MissionBonus => (int)(missionRewardModifier * missionCompletedReward);
    public int KillGold => unitsKilledReward.Sum(kills => kills.Gold);
    public int KillBonus => (int)(unitsRewardModifier * KillGold);
    /// <summary>
    /// A negative modifier counts as zero, so it costs the player no gold.
    /// </summary>
    public int TimeBonus => (int)(MathF.Max(timeModifier, 0) * Subtotal);
    public int AccuracyBonus => (int)(accuracyModifier * Subtotal);
    public int DamageBonus => (int)(MathF.Max(damageTakenModifier, 0) * Subtotal);
    public int Gold => Subtotal + TimeBonus + AccuracyBonus + DamageBonus + Greed.OnKillGold + Greed.PassiveGold;
    public int Crystals => Greed.PassiveCrystals + ClearCrystals;

    /// <summary>
    /// Weapon earnings stay out, so the performance bonuses do not grow with them. With 200 + 20 +
    /// 100 + 0 = 320, a time modifier of 0.25 adds 80.
    /// </summary>
    private int Subtotal => missionCompletedReward + MissionBonus + KillGold + KillBonus;

    /// <summary>Must be asked before the win is recorded, or no clear is a first one.</summary>
    public static MissionReward For(int mission, MissionStatistics statistics, WeaponEarnings greed)
    {
        var (profile, unlocks, missions) = (PlayerDataHolder.Instance, Unlocker.Instance, MissionSceneNameRelation.Instance);
        var isEndless = mission == MissionSceneNameRelation.NoMission;
        // With 4 missions completed, mission 5 is a first clear and mission 4 is not.
        var isFirstClear = !isEndless && PlayerDataHolder.CompletedMissions < mission;
        var clearK = isFirstClear ? firstWinK : secondWinK;
        // Scales the enemy prices too, so a repeat win pays less for the same kills.
        var multiplier = isEndless ? EndlessK : unlocks.MissionRewardMultiplier(mission) * clearK;
        // The first two goals do not count, and each further pair is a round: 7 goals give (7 - 2)
        // / 2 = 2. Fewer than 4 goals, or no tracker, give 0.
        var rounds = Math.Max(0, (GoalTracker.Link?.goals.Count ?? 0) - GoalsPerRound) / GoalsPerRound;

        return new MissionReward
        {
            IsEndless = isEndless,
            IsFirstClear = isFirstClear,
            missionCompletedReward = (int)(isEndless
                ? unlocks.GetRealLastWeaponPrice() * EndlessPriceSharePerRound * rounds
                : multiplier * unlocks.BaseGoldPerMission),
            unitsKilledReward = [.. statistics.enemiesKilled.Select(kills => Price(kills.Key, kills.Value))],
            missionRewardModifier = profile.PercentBonus(PerkKeys.MissionReward),
            unitsRewardModifier = profile.PercentBonus(PerkKeys.RewardForKill),
            timeModifier = isEndless
                ? missions.MinTimeMultiplier
                : MissionSceneNameRelation.GetTimeRewardModifier(statistics.relativeTime),
            accuracyModifier = MissionSceneNameRelation.GetAccuracyRewardModifier(statistics.accuracy),
            damageTakenModifier = MissionSceneNameRelation.GetDamageRewardModifier(statistics.relativeDamage),
            Greed = greed,
            ClearCrystals = isEndless ? rounds : isFirstClear ? unlocks.FirstTimeCrystalsReward : 0,
        };

        // Rounds the price of one enemy before multiplying, so the gold divides evenly by the
        // count: a price of 10.8 becomes 11, and 3 kills pay 33.
        KillReward Price(EnemyType type, int count) =>
            new(type, count, count * Maths.RoundToInt(multiplier * missions.GetEnemyCost(type)));
    }
}
