namespace Cinderframe.Game.Menu;

/// <summary>The sale of ammunition, which is the same at the door and in the shop.</summary>
internal static class AmmoCounter
{
    /// <summary>Sells a full refill or nothing.</summary>
    public static bool TryRefill(DamageType type)
    {
        var player = PlayerDataHolder.Instance;
        if (player.Gold < player.GetCostForFullRecharge(type))
            return false;

        GiftWindow.Instance.Show(type, player.GetMaxAmmoCanBuy(type));
        player.BuyMaxAmmoWhichCanBuy(type);
        return true;
    }
}
