/*
 * Writes the ammunition reserves of the player into five labels. UpdateAmmo refreshes them
 * together whenever AmmoUpdated is raised, while the static SetAmmoToLabel can fill any single
 * label.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Shows how much is left of each of the five reserves.</summary>
public sealed class TotalAmmoVisual : Component
{
    public required Label lkAmmo { get; init; }
    public required Label hkAmmo { get; init; }
    public required Label eAmmo { get; init; }
    public required Label lrAmmo { get; init; }
    public required Label hrAmmo { get; init; }

    /// <summary>Energy recharges, so only its maximum is of interest.</summary>
    public static void SetAmmoToLabel(DamageType damageType, Label uILabel)
    {
        // Reads the live reserve on each call, so nothing here can go stale between updates.
        var reserve = PlayerDataHolder.Instance.playerAmmo[damageType];
        // Other reserves read "left/maximum", with what is left capped and fractions cut off:
        // 120.5 of 100 shows as "100/100".
        if (damageType == DamageType.Energy)
            uILabel.Write($"{(int)reserve.MaxAmmo}");
        else
            uILabel.Write($"{(int)MathF.Min(reserve.AmmoLeft, reserve.MaxAmmo)}/{(int)reserve.MaxAmmo}");
    }

    public void UpdateAmmo()
    {
        SetAmmoToLabel(DamageType.Energy, eAmmo);
        SetAmmoToLabel(DamageType.HeavyKinetic, hkAmmo);
        SetAmmoToLabel(DamageType.LightKinetic, lkAmmo);
        SetAmmoToLabel(DamageType.Missiles, lrAmmo);
        SetAmmoToLabel(DamageType.Rocket, hrAmmo);
    }

    protected override void OnCreated() => EventBus.Listen(this, GameEvents.AmmoUpdated, UpdateAmmo);
}
