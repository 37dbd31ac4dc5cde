/*
 * Sells rounds by count, by cage or up to a full reserve, and BuyAmmo is where all of these
 * purchases end. It checks room and gold, adds the rounds, saves and takes the price, which
 * GetPrice works out from CostOfOne. The offers shown beforehand use the same GetPrice, so a
 * quoted price and a charged one come from one formula.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Ammunition for gold. The price of a round follows the price level that the campaign has reached.</summary>
public static class AmmoTrade
{
    private const float ammoPurchaseK = 4;
    private const int BasePricesPerWeapon = 3;

    extension(PlayerDataHolder player)
    {
        // The fraction is dropped from the total, not from each round: at 0.052 gold a round, 200
        // rounds come to 10.4 and cost 10.
        public int GetPrice(DamageType type, int count) => (int)(CostOfOne(type) * count);

        public bool CanBuyAmmoByType(DamageType type, int count) =>
            player.playerAmmo.TryGetValue(type, out var reserve) && reserve.MaxAmmo >= reserve.AmmoLeft + count;

        public bool HaveMoneyForBuyAmmo(DamageType type, int count) => player.Gold >= player.GetPrice(type, count);

        public bool BuyAmmo(DamageType type, int count)
        {
            // CanBuyAmmoByType goes first because it also proves that the type has a reserve,
            // which the indexer below needs. A full reserve passes with a count of 0 and a price
            // of 0, so refilling the reserves in turn carries on past full ones.
            if (!player.CanBuyAmmoByType(type, count) || !player.HaveMoneyForBuyAmmo(type, count))
                return false;

            player.playerAmmo[type].AmmoLeft += count;
            player.SaveAmmo();
            player.RemoveCredits(player.GetPrice(type, count));
            return true;
        }

        public int GetAmmoForFullRecharge(DamageType type) =>
            player.playerAmmo.TryGetValue(type, out var reserve) ? Math.Max(0, (int)(reserve.MaxAmmo - reserve.AmmoLeft)) : 0;

        public int GetCostForFullRecharge(DamageType type) => player.GetPrice(type, player.GetAmmoForFullRecharge(type));

        public int GetCostForFullRecharge()
        {
            // The menu asks every frame, so this makes no garbage.
            var total = 0;
            for (var i = 0; i < AmmoReserves.Bought.Count; i++)
                total += player.GetCostForFullRecharge(AmmoReserves.Bought[i]);
            return total;
        }

        public bool BuyFullRechargeAmmo(DamageType type) => player.BuyAmmo(type, player.GetAmmoForFullRecharge(type));

        /// <summary>Stops at the first reserve that the gold does not cover.</summary>
        public bool BuyFullRechargeAmmo() => AmmoReserves.Bought.All(type => player.BuyFullRechargeAmmo(type));

        public int GetMaxAmmoCanBuy(DamageType type)
        {
            var missing = player.GetAmmoForFullRecharge(type);
            // The division runs only when the price exceeds the gold, so its result stays below
            // the missing count; the cast rounds down to whole rounds.
            return player.HaveMoneyForBuyAmmo(type, missing) ? missing : (int)(player.Gold / CostOfOne(type));
        }

        public void BuyMaxAmmoWhichCanBuy(DamageType type)
        {
            // Asked before the purchase, which changes both the gold and the missing rounds; the
            // event goes out only when the gold covers the whole refill.
            if (player.Gold >= player.GetCostForFullRecharge(type))
                AnalyticsInit.SentEvent("BuEvent", "BuyAmmoEvent", type.ToString());
            player.BuyAmmo(type, player.GetMaxAmmoCanBuy(type));
        }

        public int GetCageSize(DamageType type) => type switch
        {
            DamageType.LightKinetic => 200,
            DamageType.HeavyKinetic => 15,
            DamageType.Rocket => 10,
            DamageType.Missiles => 50,
            _ => 0,
        };

        public int GetCagePrice(DamageType type) => player.GetPrice(type, player.GetCageSize(type));

        // Needs room for the whole cage: with 850 of 1000 light kinetic rounds left, a cage of 200
        // is refused.
        public bool CanBuyAmmoCageByType(DamageType type) => player.CanBuyAmmoByType(type, player.GetCageSize(type));

        public bool HaveMoneyForBuyAmmoCageByType(DamageType type) => player.HaveMoneyForBuyAmmo(type, player.GetCageSize(type));

        public bool BuyAmmoCage(DamageType type) => player.BuyAmmo(type, player.GetCageSize(type));
    }

    private static float CostOfOne(DamageType type)
    {
        // This is whole-number division: a price level of 1000 gives 333, and a light kinetic
        // round then costs 333 / 6400, about 0.052.
        float basePrice = Unlocker.Instance.GetRealLastWeaponPrice() / BasePricesPerWeapon;
        return type switch
        {
            DamageType.LightKinetic => basePrice / (ammoPurchaseK * 1600),
            DamageType.HeavyKinetic => basePrice / (ammoPurchaseK * 75),
            DamageType.Rocket => basePrice / (ammoPurchaseK * 100),
            DamageType.Missiles => basePrice / (ammoPurchaseK * 900),
            _ => basePrice,
        };
    }
}
