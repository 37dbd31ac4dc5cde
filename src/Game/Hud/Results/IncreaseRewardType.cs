namespace Cinderframe.Game.Hud;

/// <summary>What watching a video adds to a win.</summary>
public enum IncreaseRewardType
{
    DoubleCredits,
    AddCrystals,
    DoubleCreditsAndAddCrystals,
}
