/*
 * Adds up gold for the current mission in Reward, without paying it out or adding it to
 * LifetimeReward.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Kills pay gold, once the mission is won.</summary>
[Serializable]
public sealed class GreedOnKillModifier : OnKillModifier
{
    public int RewardPerKill;
    public int LifetimeReward;
    public int Reward;

    public GreedOnKillModifier(int rewardPerKill, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        RewardPerKill = rewardPerKill;
    }

    /// <summary>
    /// Earnings must be read before this: four kills at 5 gold leave 20 in Reward, which is lost
    /// here.
    /// </summary>
    public override void Reset() => Reward = 0;

    public override string GetDescription() => Describe("Desc", RewardPerKill);

    protected override void DoOnKillAction(Target target, WeaponVisual weapon) => Reward += RewardPerKill;
}
