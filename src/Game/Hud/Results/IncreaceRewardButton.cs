/*
 * SetUp picks the look that matches the reward type, switches the other two off, and keeps the
 * type in RewardType for other code to read.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The offer to raise a win's reward, in one of its three looks.</summary>
public sealed class IncreaceRewardButton : Component
{
    public required Node doubleCredits { get; init; }
    public required Node addCrystals { get; init; }
    public required Node both { get; init; }
    public required Label[] crystalLabels { get; init; }

    public IncreaseRewardType RewardType { get; private set; }

    public void SetUp(IncreaseRewardType type)
    {
        RewardType = type;
        doubleCredits.IsActive = type == IncreaseRewardType.DoubleCredits;
        addCrystals.IsActive = type == IncreaseRewardType.AddCrystals;
        both.IsActive = type == IncreaseRewardType.DoubleCreditsAndAddCrystals;
        // The amount goes into all the labels, whichever look is active, so the choice of look
        // needs no label of its own.
        foreach (var label in crystalLabels)
            label.Write($"{Unlocker.Instance.IncreaseRewardCrystals}");
    }
}
