namespace Cinderframe.Game.Progression;

/// <summary>What the player's perks add up to.</summary>
public static class PerkLookup
{
    extension(PlayerDataHolder player)
    {
        public bool OwnsPerk(string name) => player.Upgrades.Contains(name);

        /// <summary>In the order of purchase. A saved name that the catalogue lacks is skipped.</summary>
        public IEnumerable<Upgrade> OwnedPerks() => player.Upgrades.Select(PartsHolder.Instance.GetUpgrade).OfType<Upgrade>();

        /// <summary>The sum, as a fraction, over the perks whose name contains the key.</summary>
        public float PercentBonus(string key) =>
            player.OwnedPerks().OfType<MiscPercentUpgrade>().Where(perk => perk.Id.Contains(key)).Sum(perk => perk.PercentBonus);

        public float PercentBonusOfExactly(string name) =>
            player.OwnedPerks().OfType<MiscPercentUpgrade>().Where(perk => perk.Id == name).Sum(perk => perk.PercentBonus);

        public float AbsoluteBonus(string key) =>
            player.OwnedPerks().OfType<MiscAbsoluteUpgrade>().Where(perk => perk.Id.Contains(key)).Sum(p => p.AbsoluteBonus);
    }
}
