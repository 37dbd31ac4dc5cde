namespace Cinderframe.Game.Progression;

/// <summary>The keys by which rules look up the perks that only carry a number.</summary>
public static class PerkKeys
{
    // Every owned perk whose name contains the key counts.
    public const string SellCost = "SellCostUpgrade";
    public const string WeaponUpgradeCost = "WeaponUpgradeCostUpgrade";
    public const string MissionReward = "MissionRewardUpgrade";
    public const string RewardForKill = "RewardForKillUpgrade";
    public const string LootQuality = "LootQualityUpgrade ";
    public const string PickableAmmo = "PickableAmmoUpgrade";
    public const string PickableDamage = "PickableDamageUpgrade";
    public const string PickableSpeed = "PickableSpeedUpgrade";
    public const string PickableShield = "PickableShieldUpgrade";
    public const string PickableHeal = "PickableHealUpgrade";
    public const string PickableDuration = "PickableDurationUpgrade";

    // Only the perk of exactly this name counts.
    public const string UpgradeCost = "UpgradeCostUpgrade";
    public const string TwoWeaponsOnWin = "TwoWeaponsOnWinUpgrade";
    public const string WeaponMinQuality = "WeaponMinQualityUpgrade";

    // Exact for a mission's reward, contained for the shop.
    public const string WeaponWithModifierChance = "WeaponWithModifierChanceUpgrade";
}
