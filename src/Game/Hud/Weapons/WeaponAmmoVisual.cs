/*
 * Drives one weapon's display from its live state. SetWeaponToShow binds the weapon, listens to
 * its notes and fills in the icons, mount number and colours; OnFrame then polls the weapon for
 * the bar, state, reserve, reload button and flash. While no weapon is bound, OnFrame and the
 * click handlers do nothing. ShowReloadButton leaves isFixReload behind for ManualReload, so a
 * click does what the button last offered. Notes about state are added on a change, which is told
 * from what the border and the noAmmo node showed before.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Shows the state and ammunition of one mounted weapon, and lets the player reload it or switch it off.</summary>
public sealed class WeaponAmmoVisual : Component
{
    private const float BarBackAlpha = 0.2f;
    private const float CountFontSize = 28;

    /// <summary>The sign for "endless" is far smaller than a digit.</summary>
    private const float EndlessFontSize = 48;

    private static readonly Color Ready = new(0, 1, 1);

    private WeaponVisual? weaponToShow;
    /// <summary>
    /// Time since the current reload began, summed from Clock.Delta and set back to 0 in each frame
    /// without a reload.
    /// </summary>
    private float rocketReloadSeconds;
    private bool isFixReload;

    public event Action? OnDisableAction;

    public required Image weaponIcon { get; init; }
    public required Image iconBorder { get; init; }
    public required Image levelSprite { get; init; }
    public required Label weaponMountIndexLabel { get; init; }
    public required Image ammoIcon { get; init; }
    public required Label weaponAmmo { get; init; }
    public required Image bar { get; init; }
    public required Image barBg { get; init; }
    public required Node disableIcon { get; init; }
    public required Node noAmmo { get; init; }
    public required Image redCircle { get; init; }
    public required Node reloadButtonBorder { get; init; }
    public required Label reloadButtonText { get; init; }
    public required Image filFixBg { get; init; }
    public required FloatingNotes notes { get; init; }

    /// <summary>In seconds, at most 1.</summary>
    public float flashPeriod { get; init; } = 1;

    /// <summary>The button that switches the weapon. It takes the number key of the weapon's mount.</summary>
    public Button? toggle { get; init; }

    public bool IsSet => weaponToShow is not null;
    public WeaponStats? WeaponStats => weaponToShow?.MyStats;

    public void SetWeaponToShow(WeaponVisual? weapon, int weaponMountIndex)
    {
        reloadButtonBorder.IsActive = false;
        disableIcon.IsActive = false;
        noAmmo.IsActive = false;
        // Must come before the field is overwritten, or the previous weapon would go on sending
        // its notes here.
        weaponToShow?.ShowFloatingText -= OnShowFloatingText;
        weaponToShow = weapon;
        if (weapon is null)
        {
            Node.IsActive = false;
            Log.Error("Error hide weapon");
            return;
        }

        weapon.ShowFloatingText += OnShowFloatingText;
        weaponIcon.Sprite = weapon.MyStats.GetSpriteName();
        levelSprite.Sprite = weapon.MyStats.GetLevelSpriteName();
        weaponMountIndexLabel.Write($"{weaponMountIndex + 1}");
        // Counts on the digit keys following one another in Key: mount index 2 gives the third
        // digit key, which agrees with the "3" on the label.
        toggle?.Hotkey = Key.Digit1 + weaponMountIndex;
        SetAmmoSprites(PartSelector.GetSpriteForDamageType(weapon.MyStats.DamageType));
        // A damage type without a colour of its own leaves the bar as it is. The background is
        // derived afterwards, so it matches in either case.
        bar.Color = BarColor(weapon.MyStats.DamageType) ?? bar.Color;
        barBg.Color = bar.Color.WithAlpha(BarBackAlpha);
    }

    public void SetAmmoSprites(string spriteName) => ammoIcon.Sprite = spriteName;

    public void OnDisableClick()
    {
        if (weaponToShow is not { } weapon)
            return;

        weapon.IsDisabled = !weapon.IsDisabled;
        ShowDisableIcon();
        // Reads the flag after it was flipped, so the note names the new state.
        notes.Add(weapon.IsDisabled ? "GameScene/Disable" : "GameScene/Enable", weapon.IsDisabled ? Color.Red : Color.Green);
        OnDisableAction?.Invoke();
    }

    /// <summary>The player's way to <see cref="OnDisableClick"/>, which is shut while the game stands still.</summary>
    public void OnToggleClick()
    {
        if (Clock.Scale > 0)
            OnDisableClick();
    }

    /// <summary>
    /// Unlike OnDisableClick, this adds no note and raises no event; disableIcon follows only when
    /// ShowDisableIcon is next called.
    /// </summary>
    public void OnEnableAllClick() => weaponToShow?.IsDisabled = false;

    public void ManualReload() => weaponToShow?.TacticalReload(isFixReload);

    public void ShowDisableIcon() => disableIcon.IsActive = weaponToShow is { IsDisabled: true };

    public void OnShowFloatingText(string term, Color color) => notes.Add(term, color);

    protected override void OnFrame()
    {
        if (weaponToShow is not { } weapon)
            return;

        bar.Fill = BarFill(weapon);
        ShowState(weapon);
        ShowReserve(weapon);
        ShowReloadButton(weapon);
        FlashWhenStuck(weapon);
    }

    /// <summary>
    /// Without this the weapon's event would keep a reference to the destroyed component and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroyed() => weaponToShow?.ShowFloatingText -= OnShowFloatingText;

    private static Color? BarColor(DamageType type) => type switch
    {
        DamageType.Rocket => new Color(1, 0.969f, 0.357f),
        DamageType.Energy => new Color(0.035f, 1, 1),
        DamageType.LightKinetic => new Color(0.894f, 0.451f, 0.282f),
        DamageType.HeavyKinetic => new Color(0.325f, 1, 0.098f),
        DamageType.Missiles => new Color(1, 0.122f, 0.18f),
        _ => null,
    };

    /// <summary>
    /// Tells the weapons whose bar follows the ammunition reserve, not the magazine. For the same
    /// weapons an empty magazine does not set off the red flash.
    /// </summary>
    private static bool FeedsFromReserve(WeaponStats stats) =>
        stats.DamageType == DamageType.Energy || stats.WeaponType == WeaponType.Gatling_1;

    /// <summary>
    /// Weapons fed from the reserve show what is left of it, the others their magazine or, during a
    /// reload, its progress. Rockets and missiles measure progress by the time counted here: 1
    /// second into a ReloadTime of 4 gives 0.25. Kinetic weapons use the time that remains: a
    /// Reload of 3 out of 4 gives 1 - 0.75, also 0.25.
    /// </summary>
    private float BarFill(WeaponVisual weapon)
    {
        var stats = weapon.MyStats;
        var isReloading = weapon.Reload > 0;
        rocketReloadSeconds = isReloading ? rocketReloadSeconds + Clock.Delta : 0;
        // A MaxAmmo of 0 shows an empty bar and avoids the division.
        if (FeedsFromReserve(stats))
            return weapon.Ammo.MaxAmmo > 0 ? weapon.Ammo.AmmoLeft / weapon.Ammo.MaxAmmo : 0;

        var magazine = (float)weapon.AmmoInMagazine / stats.MagazineCapacity;
        return stats.DamageType switch
        {
            DamageType.Rocket or DamageType.Missiles => isReloading ? rocketReloadSeconds / stats.ReloadTime : magazine,
            DamageType.LightKinetic or DamageType.HeavyKinetic => isReloading ? 1 - weapon.Reload / stats.ReloadTime : magazine,
            _ => 0,
        };
    }

    /// <summary>
    /// The first state that applies wins, so the order matters: a weapon that is jammed while it
    /// reloads is announced as reloading. A null term turns the border red without a note.
    /// </summary>
    private void ShowState(WeaponVisual weapon)
    {
        var type = weapon.MyStats.DamageType;
        weaponIcon.Color = weapon.IsDisabled ? Color.Gray : Color.White;
        if (weapon.IsDisabled)
            TurnRed(term: null);
        else if (weapon.Ammo.WasDepleted)
            TurnRed(type == DamageType.Energy ? "GameScene/Reloading" : null);
        else if (weapon.Reload > 0)
            TurnRed(type == DamageType.HeavyKinetic ? null : "GameScene/Reloading");
        else if (weapon.WeaponJammed)
            TurnRed("GameScene/Jammed");
        else
            iconBorder.Color = Ready;
    }

    /// <summary>
    /// The border's colour serves as the memory of the last frame. The note is added only when the
    /// border was not yet red, so a lasting state does not repeat it each frame, and a direct
    /// change from one red state to another adds none.
    /// </summary>
    private void TurnRed(string? term)
    {
        if (iconBorder.Color != Color.Red && term is not null)
            notes.Add(term, Color.Red);
        iconBorder.Color = Color.Red;
    }

    private void ShowReserve(WeaponVisual weapon)
    {
        var isEmpty = weapon is { AmmoInMagazine: <= 0, Ammo: { AmmoLeft: <= 0, IsRecharchable: false } };
        // At this point noAmmo still holds the last frame's answer, so the note comes once, when
        // the weapon runs dry. Setting the node first would suppress it.
        if (isEmpty && !noAmmo.IsActive)
            notes.Add("GameScene/NoAmmo", Color.Red);
        noAmmo.IsActive = isEmpty;

        var isEndless = weapon.MyStats.DamageType == DamageType.Energy;
        weaponAmmo.FontSize = isEndless ? EndlessFontSize : CountFontSize;
        if (isEndless)
            weaponAmmo.Text = "∞";
        else
            weaponAmmo.Write($"{weapon.Ammo.AmmoLeft}");
    }

    /// <summary>
    /// A jammed weapon offers the button as long as a round is left in the reserve or the magazine.
    /// Otherwise there must be a reserve and no reload under way, and a reason to reload. With a
    /// capacity of 30 and 5 rounds loaded, that reason is HasTacticalReload; at 0 rounds a weapon
    /// without AutoReload qualifies too.
    /// </summary>
    private void ShowReloadButton(WeaponVisual weapon)
    {
        var stats = weapon.MyStats;
        var isTactical = stats.HasTacticalReload && weapon.AmmoInMagazine < stats.MagazineCapacity;
        var isManual = !stats.AutoReload && weapon.AmmoInMagazine <= 0;
        var hasReserve = weapon.Ammo.AmmoLeft > 0;
        isFixReload = weapon.WeaponJammed;
        reloadButtonBorder.IsActive = isFixReload
            ? hasReserve || weapon.AmmoInMagazine > 0
            : hasReserve && (isTactical || isManual) && weapon.Reload <= 0;
        reloadButtonText.Term = isFixReload ? "GameScene/Jammed" : "GameScene/Reload";
        filFixBg.Fill = isFixReload ? (float)weapon.ClicksToUnjammed / WeaponVisual.MaxClicksToUnjammed : 0;
    }

    private void FlashWhenStuck(WeaponVisual weapon)
    {
        var isStuck = weapon.WeaponJammed || (weapon.AmmoInMagazine <= 0 && !FeedsFromReserve(weapon.MyStats));
        // With a flashPeriod of 1 the alpha runs from 1 down to 0 at half a second and back up to
        // 1. A longer period would break the range: 1.2 seconds into it, 1 - 2.4 would give an
        // alpha of 1.4.
        redCircle.Alpha = isStuck ? MathF.Abs(1 - 2 * (Clock.Time % flashPeriod)) : 0;
    }
}
