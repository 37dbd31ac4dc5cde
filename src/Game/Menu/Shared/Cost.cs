namespace Cinderframe.Game.Menu;

/// <summary>A price in one of the two currencies.</summary>
public readonly record struct Cost(int Amount, bool IsGold)
{
    public bool IsAffordable => (IsGold ? PlayerDataHolder.Instance.Gold : PlayerDataHolder.Instance.Crystals) >= Amount;

    public static string IconOf(bool isGold) => isGold ? "GoldIcon" : "CrystalIcon";

    /// <summary>Goes by the balance as it is now, whatever a button showed earlier.</summary>
    public bool TryPay()
    {
        if (!IsAffordable)
            return false;

        if (IsGold)
            PlayerDataHolder.Instance.RemoveCredits(Amount);
        else
            PlayerDataHolder.Instance.ChangeCrystals(Amount);
        return true;
    }
}
