/*
 * Plays the reward of a win as a chain of beats built with PopSequence. ShowAdvancedAnimation
 * hides what may not appear, then queues mission, kills, performance, extras, offer, cards and
 * buttons in that order, and starts the chain at the end. The Count methods queue labels and close
 * their beats mostly through AddGold, which keeps the running total. Label texts change when their
 * beat comes, not while queuing. The two smaller animations belong to a rewarded video and run on
 * sequences of their own.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Counts a win's reward up line by line. It only shows what has already been paid.</summary>
public sealed class RewardTally : Component
{
    /// <summary>
    /// Kept so that a click can skip the main count; the video animations are not stored here.
    /// </summary>
    private PopSequence? sequence;
    /// <summary>
    /// Gold queued so far. It runs ahead of the screen, because the whole chain is built before it
    /// plays.
    /// </summary>
    private int total;

    public required Label missionReward { get; init; }
    public required Label missionMultiplier { get; init; }
    public required Label enemiesReward { get; init; }
    public required Label enemiesMultiplier { get; init; }
    public required EnemiesKilledContainer[] enemiesIcons { get; init; }
    public required Label timeLabel { get; init; }
    public required Label timeReward { get; init; }
    public required Label accuracyLabel { get; init; }
    public required Label accuracyCost { get; init; }
    public required Label damageLabel { get; init; }
    public required Label damageReward { get; init; }
    public required Label greedCreditsLabel { get; init; }
    public required Label passiveGreedCreditsLabel { get; init; }
    public required Label passiveGreedCrystalsLabel { get; init; }
    public required Label totalReward { get; init; }
    public required Label crystalReward { get; init; }
    public required Node creditsDoubled { get; init; }
    public required Label crystalBonus { get; init; }
    public required Node offer { get; init; }
    public required Node buttons { get; init; }

    /// <summary>Covers the screen during the count; a click on it skips to the end.</summary>
    public required Node blockCollider { get; init; }

    public required Curve curve { get; init; }

    public void ShowAdvancedAnimation(MissionReward reward, MissionStatistics statistics, List<ItemReward> cards)
    {
        // These are popped under a condition or by a later animation, so nothing else would hide
        // them if their beat does not come. The other labels are hidden by their own Pop.
        Widget[] unlessPopped =
        [
            missionMultiplier, enemiesReward, enemiesMultiplier, greedCreditsLabel, passiveGreedCreditsLabel,
            passiveGreedCrystalsLabel, crystalReward, crystalBonus,
        ];
        foreach (var node in unlessPopped.Concat<Component>(enemiesIcons).Select(part => part.Node).Append(creditsDoubled))
            node.LocalScale = Vector3.Zero;

        var pops = sequence = new PopSequence(this, curve);
        total = 0;
        CountMission(pops, reward);
        CountKills(pops, reward);
        CountPerformance(pops, reward, statistics);
        CountExtras(pops, reward);

        pops.Pop(offer);
        pops.Advance(sound: null);
        foreach (var card in cards)
        {
            pops.Pop(card.Node);
            // Runs while the card is still scaled to zero, so AfterSequence repeats it once the
            // cards have their size.
            card.UpdateColliders();
            pops.Advance(card.UnlockSound);
        }

        pops.Pop(buttons);
        blockCollider.IsActive = true;
        pops.Play(afterwards: () => AfterSequence(cards));
    }

    public void OnBlockColliderClick() => sequence?.Skip();

    /// <summary>
    /// Expects the total after the extra gold was paid, not the amount added.
    /// </summary>
    public void ShowDoubleCreditsAnimation(int gold)
    {
        var pops = new PopSequence(this, curve);
        pops.Pop(creditsDoubled);
        pops.AnimateLabel(totalReward, gold);
        pops.Advance();
        pops.Play();
    }

    /// <summary>
    /// The second argument is the new total, which already includes the added crystals.
    /// </summary>
    public void ShowAddCrystalAnimation(int added, int crystals)
    {
        var pops = new PopSequence(this, curve);
        pops.AnimateLabel(crystalBonus, $"+{added}");
        pops.AnimateLabel(crystalReward, crystals);
        pops.Advance();
        pops.Play();
    }

    /// <summary>
    /// Truncates as the bonuses do, so 0.125 shows as +12%.
    /// </summary>
    private static string Percent(float modifier) => $"+{(int)(modifier * 100)}%";

    private void AfterSequence(List<ItemReward> cards)
    {
        blockCollider.IsActive = false;
        foreach (var card in cards)
            card.UpdateColliders();
    }

    private void CountMission(PopSequence pops, MissionReward reward)
    {
        // The plain amount comes first, and with a perk the next beat replaces it by the sum. 200
        // with a modifier of 0.25 shows 200, then 250, while the total grows by 200 and then 50.
        pops.AnimateLabel(missionReward, reward.missionCompletedReward);
        AddGold(pops, reward.missionCompletedReward);
        if (reward.missionRewardModifier == 0)
            return;

        pops.AnimateLabel(missionReward, reward.missionCompletedReward + reward.MissionBonus);
        pops.AnimateLabel(missionMultiplier, Percent(reward.missionRewardModifier));
        AddGold(pops, reward.MissionBonus);
    }

    private void CountKills(PopSequence pops, MissionReward reward)
    {
        var counted = 0;
        // Zip stops at the shorter list, so kills beyond the last icon get no picture and unused
        // icons stay hidden.
        foreach (var (kills, icon) in reward.unitsKilledReward.Zip(enemiesIcons))
        {
            icon.Init(kills.Type, kills.Count);
            counted += kills.Gold;
            pops.Pop(icon.Node);
            pops.AnimateLabel(enemiesReward, counted);
            AddGold(pops, kills.Gold);
        }

        // Adds the gold of kills left without an icon, in one beat. With 30, 50 and 20 gold and
        // two icons, counted is 80 and this adds 20.
        if (counted != reward.KillGold)
        {
            pops.AnimateLabel(enemiesReward, reward.KillGold);
            AddGold(pops, reward.KillGold - counted);
        }

        if (reward.unitsRewardModifier == 0)
            return;

        pops.AnimateLabel(enemiesMultiplier, Percent(reward.unitsRewardModifier));
        pops.AnimateLabel(enemiesReward, reward.KillGold + reward.KillBonus);
        AddGold(pops, reward.KillBonus);
    }

    private void CountPerformance(PopSequence pops, MissionReward reward, MissionStatistics statistics)
    {
        pops.AnimateLabel(timeLabel, statistics.GetMissionTimeString());
        AddBonus(pops, timeReward, reward.timeModifier, reward.TimeBonus);

        pops.AnimateLabel(accuracyLabel, statistics.GetAccuracyString());
        pops.AnimateLabel(accuracyCost, Percent(reward.accuracyModifier));
        AddGold(pops, reward.AccuracyBonus);

        pops.AnimateLabel(damageLabel, (int)statistics.DamageTaken);
        AddBonus(pops, damageReward, reward.damageTakenModifier, reward.DamageBonus);
    }

    private void CountExtras(PopSequence pops, MissionReward reward)
    {
        AddGreed(pops, greedCreditsLabel, reward.Greed.OnKillGold);
        AddGreed(pops, passiveGreedCreditsLabel, reward.Greed.PassiveGold);
        // Passive crystals get a beat first, and the next one overwrites the label with the sum
        // that includes the clear's crystals: 2, then 7.
        if (reward.Greed.PassiveCrystals != 0)
        {
            pops.AnimateLabel(passiveGreedCrystalsLabel, reward.Greed.PassiveCrystals);
            pops.AnimateLabel(crystalReward, reward.Greed.PassiveCrystals);
            pops.Advance();
        }

        if (reward.IsEndless || reward.IsFirstClear)
        {
            pops.AnimateLabel(crystalReward, reward.Crystals);
            pops.Advance();
        }
    }

    private void AddBonus(PopSequence pops, Label label, float modifier, int gold)
    {
        // A modifier of zero or less shows a dash but still takes a beat.
        pops.AnimateLabel(label, modifier > 0 ? Percent(modifier) : "-");
        if (modifier > 0)
            AddGold(pops, gold);
        else
            pops.Advance();
    }

    private void AddGreed(PopSequence pops, Label label, int gold)
    {
        if (gold == 0)
            return;

        pops.AnimateLabel(label, gold);
        AddGold(pops, gold);
    }

    /// <summary>
    /// Closes the beat, so labels that belong together must be queued before this call. After the
    /// last call of the main count, total equals reward.Gold.
    /// </summary>
    private void AddGold(PopSequence pops, int gold)
    {
        total += gold;
        pops.AnimateLabel(totalReward, total);
        pops.Advance();
    }
}
