/*
 * Keeps a list of weapons and a column of cards that are matched by index. SetUpWeaponProducts
 * makes the cards and draws the stock; Init then lays out the cards, chooses the first and fades
 * the list in. A purchase confirmed in weaponInfoInShop reaches OnWeaponBuy, which replaces the
 * sold weapon with a new one at the end and slides the cards up to close the gap. A subclass can
 * change the currency and the way a replacement is generated.
 */
namespace Cinderframe.Game.Menu;

/// <summary>A list of weapons for gold. It is drawn once for each visit to the hangar, and restocks what is bought.</summary>
public class WeaponShopTab : SelectorBehaviour
{
    public const float CardSpacing = 322;

    private const float FirstCardY = 224;
    private const float FadeSeconds = 0.2f;
    private const float CloseUpSeconds = 0.5f;
    private const string BuySound = "BuySound";

    public required WeaponInfoInShop weaponInfoInShop { get; init; }
    public required Widget Widget { get; init; }

    public ProductWeapon[] products { get; private set; } = [];

    /// <summary>One for each card.</summary>
    public List<WeaponStats> stats { get; private set; } = [];

    protected static WeaponGenerator weaponGenerator => WeaponGenerator.Instance;

    protected virtual bool SellsForCrystals => false;

    public void SetUpWeaponProducts(Template<ProductWeapon> template, int weaponsCount)
    {
        products = [.. Enumerable.Range(0, weaponsCount).Select(_ => template.Create(Node))];
        foreach (var card in products)
            card.Require<Button>().Clicked = () => OnSmthClick(card);
        // Comes after the cards are made, because their number decides how many weapons are asked
        // for.
        InitStats();
    }

    public void InitStats()
    {
        // Only an empty list is filled, so a repeated call doesn't change what is on offer.
        if (stats.Count == 0)
            stats = weaponGenerator.GetWeaponsForSell(products.Length, SellsForCrystals);
    }

    public void Init()
    {
        ResetState();
        for (var i = 0; i < products.Length; i++)
        {
            Place(i, slot: i);
            products[i].SetSelect(false);
        }

        // With no stock there is nothing to choose, and reading stats[0] on the click would throw.
        if (stats.Count > 0)
            OnSmthClick(products[0]);
        Fade(1);
    }

    public void Hide() => Fade(0);

    public override void OnSmthClick(ISelectable sender)
    {
        base.OnSmthClick(sender);
        var index = ((ProductWeapon)sender).index;
        SetCrystalCost(index);
        weaponInfoInShop.Init(stats[index]);
    }

    /// <summary>
    /// A list for gold writes 0, which replaces any crystal price set earlier.
    /// </summary>
    public void SetCrystalCost(int index) => weaponInfoInShop.CrystalCost = SellsForCrystals ? stats[index].CrystalPrice : 0;

    public virtual WeaponStats GetAnotherWeapon(WeaponType wt) => weaponGenerator.GenerateWeaponForSell(
        wt, Unlocker.Instance.GetShopGoldWeaponPrice(), Unlocker.Instance.QualityForGoldShop, weaponGenerator.LuckyOnModifier());

    /// <summary>
    /// The filter may combine several types: a weapon matches when its own type is among them. The
    /// first match in list order wins, and the result is null when there is none.
    /// </summary>
    public WeaponStats? GetWeaponWithFilter(DamageType filter) => stats.Find(weapon => filter.HasFlag(weapon.DamageType));

    /// <summary>Takes a weapon off the list, and adds another that uses the same ammunition at the end.</summary>
    public void Refill(WeaponStats weaponStats)
    {
        if (!stats.Remove(weaponStats))
            return;

        // The type just sold isn't filtered out, so the replacement may be the same kind of weapon
        // with new stats.
        var kin = Unlocker.Instance.GetAvailableWeapons()
            .FindAll(type => Utilities.GetDamageTypeForWeapon(type) == weaponStats.DamageType);
        stats.Add(GetAnotherWeapon(Utilities.GetRandomValue(kin)));
    }

    /// <summary>Both lists hear of every purchase, and the one that offered the weapon answers.</summary>
    public void OnWeaponBuy(WeaponStats weaponStats)
    {
        // Taken before Refill removes the weapon, because the cards to move are counted from this
        // place.
        var sold = stats.IndexOf(weaponStats);
        if (sold < 0)
            return;

        GiftWindow.Instance.Show(weaponStats);
        Refill(weaponStats);
        // Each weapon after the sold one has now moved up an index, so the cards are refilled, set
        // one slot too low and slid to their own height. With 5 cards and sold = 2, cards 2, 3 and
        // 4 start in slots 3, 4 and 5; card 2 rises from 224 - 322 * 3 = -742 to -420.
        for (var i = sold; i < products.Length; i++)
        {
            Place(i, slot: i + 1);
            products[i].Node.TweenLocalY(HeightOf(i), CloseUpSeconds);
        }

        // Chooses the weapon that has taken the sold one's place, so that the info panel no longer
        // shows the weapon that is gone.
        OnSmthClick(products[sold]);
        World.Audio.Play(BuySound);
    }

    protected override void OnCreated() => weaponInfoInShop.ConfirmEvent += OnWeaponBuy;

    private static float HeightOf(int slot) => FirstCardY - CardSpacing * slot;

    private void Place(int index, int slot)
    {
        var card = products[index];
        // Past the end of the stock this passes null, which switches the card off.
        card.Init(stats.ElementAtOrDefault(index), index);
        // A slide still running from an earlier purchase would overwrite the position set below.
        card.Node.KillTweens();
        card.Node.LocalPosition = new Vector3(0, HeightOf(slot), 0);
    }

    private void Fade(float alpha)
    {
        Widget.Node.KillTweens();
        Widget.TweenAlpha(alpha, FadeSeconds);
    }
}
