/*
 * Shows the gift of an update and credits it in the same call. SetCurrency has to come before
 * Show, because Show pays the amounts held at that moment, and pays again on each call.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Tells what an update has brought, and pays its gift as it opens.</summary>
public sealed class UpdateRewardWindow : Singleton<UpdateRewardWindow>
{
    public required Label descLabel { get; init; }
    public required Label crystalLabel { get; init; }
    public required Label creditsLabel { get; init; }
    public int countCrystals { get; set; } = 10;
    public int countCredits { get; set; }

    public void SetCurrency(int crystals, int credits) => (countCrystals, countCredits) = (crystals, credits);

    public void Show(string descText)
    {
        descLabel.Text = descText;
        Pay(countCrystals, crystalLabel, PlayerDataHolder.Instance.ChangeCrystals);
        Pay(countCredits, creditsLabel, PlayerDataHolder.Instance.RemoveCredits);
        Node.IsActive = true;
    }

    public void Hide() => Node.IsActive = false;

    public void OnConfirmClick() => Hide();

    protected override void OnAwake() => Hide();

    private static void Pay(int amount, Label label, Action<int> charge)
    {
        label.Node.IsActive = amount != 0;
        label.Write($"{amount}");
        // The charge methods lower a balance, as Cost.TryPay uses them, so a negated amount raises
        // it: a gift of 10 calls charge(-10).
        if (amount != 0)
            charge(-amount);
    }
}
