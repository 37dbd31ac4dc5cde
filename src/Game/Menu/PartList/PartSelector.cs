/*
 * Shows one part, or an empty slot, and reports clicks on itself and on its button. An Init
 * overload fills the faces and hands the part's key to Hold, which records it and switches between
 * the filled and the empty look. SetSelect then colours the row and decides whether the button
 * appears. The row changes no player data; it raises Clicked and ButtonClicked, and the list acts
 * on its key.
 */
namespace Cinderframe.Game.Menu;

/// <summary>One row of the hangar's list: a weapon, a body, a chassis, a module or an empty slot.</summary>
public class PartSelector : Component, ISelectable
{
    private const string EmptyData = "empty";

    public required Widget[] spritesToChangeColor { get; init; }
    public required Image bg { get; init; }
    public required SelectionMarks marks { get; init; }
    public required Node empty { get; init; }
    public required Node all { get; init; }
    public required Node notice { get; init; }
    public required Image button { get; init; }
    public required PartFaces faces { get; init; }

    /// <summary>True of the list's fixed row, which shows what the slot holds.</summary>
    public bool isIsnerted { get; init; }

    public PartTypes PartType { get; private set; }

    /// <summary>The part's key, as its new-part badge has it.</summary>
    public string Data { get; private set; } = EmptyData;

    /// <summary>
    /// False for a weapon that doesn't suit the mount, which keeps the button off a row that isn't
    /// the fixed one.
    /// </summary>
    public bool canInsert { get; private set; } = true;
    /// <summary>
    /// Parsed from the key, so "17" gives 17, while "empty" or other text that isn't a number gives
    /// EmptyMount.
    /// </summary>
    public int WeaponId => int.TryParse(Data, out var id) ? id : PlayersRobot.EmptyMount;
    public ActiveModuleType ModuleType => int.TryParse(Data, out var type) ? (ActiveModuleType)type : ActiveModuleType.None;

    public event Action<ISelectable>? Clicked;
    public event Action? ButtonClicked;

    public bool IsNoticed
    {
        get => notice.IsActive;
        set => notice.IsActive = value;
    }

    /// <summary>The icon of a kind of ammunition, or of a mount that takes those kinds.</summary>
    public static string GetSpriteForDamageType(DamageType flags) => flags switch
    {
        _ when (flags & DamageType.Energy) != 0 => (flags & DamageType.LightKinetic) != 0 ? "All" : "Energy",
        _ when (flags & DamageType.HeavyKinetic) != 0 => "HeavyKinetic",
        _ when (flags & DamageType.LightKinetic) != 0 => "LightKinetic",
        _ when (flags & DamageType.Missiles) != 0 => "LightRocket",
        _ when (flags & DamageType.Rocket) != 0 => "HeavyRocket",
        _ => "none",
    };

    public static void SwitchByDamageType(DamageType flags, Action<string>? callback) =>
        callback?.Invoke(GetSpriteForDamageType(flags));

    public static void SetMountSprites(List<DamageType> mounts, Image[] sprites)
    {
        foreach (var (mount, sprite) in sprites.Index())
        {
            // With three icons and two mounts, the first two are shown and the third is hidden,
            // which also keeps the index below within the list. Mounts beyond the last icon aren't
            // shown.
            sprite.Node.IsActive = mount < mounts.Count;
            if (sprite.Node.IsActive)
                sprite.Sprite = GetSpriteForDamageType(mounts[mount]);
        }
    }

    /// <summary>
    /// Null means an empty slot: the faces are left alone and Hold gets no key.
    /// PartSelectorShopWeapon overrides this to refuse null and set its price first.
    /// </summary>
    public virtual PartSelector Init(WeaponStats? weaponStats, bool note, bool canInsert)
    {
        if (weaponStats is not null)
            faces.Show(weaponStats, canInsert);
        return Hold(PartTypes.Weapon, weaponStats is null ? null : NewPartBadges.KeyOf(weaponStats), note, canInsert);
    }

    public PartSelector Init(BodyStats body, bool note)
    {
        faces.Show(body);
        return Hold(PartTypes.Body, body.Id, note);
    }

    public PartSelector Init(ChassisStats chassis, bool note)
    {
        faces.Show(chassis);
        return Hold(PartTypes.Chassis, chassis.Id, note);
    }

    public PartSelector Init(ActiveBodyModule? module, bool note)
    {
        if (module is not null)
            faces.Show(module);
        return Hold(PartTypes.Module, module is null ? null : NewPartBadges.KeyOf(module.ModuleType), note);
    }

    /// <summary>
    /// Resets the key as well as the look, so WeaponId and ModuleType fall back to their empty
    /// values, and hides the button because there is nothing to act on.
    /// </summary>
    public void SetEmpty()
    {
        empty.IsActive = true;
        all.IsActive = false;
        Data = EmptyData;
        HideButton();
    }

    public void HideButton() => button.Node.IsActive = false;

    /// <summary>
    /// The button depends on the part as well as the selection, so a selected row given another
    /// part needs this call again to bring the button up to date.
    /// </summary>
    public void SetSelect(bool select)
    {
        SetColorAndSpritesForSelection(select);
        marks.Show(select);
        UpdateButton(select);
    }

    public void OnClick() => Clicked?.Invoke(this);

    public void OnButtonClick() => ButtonClicked?.Invoke();

    // A body or a chassis can only be replaced, never taken out.
    protected virtual void UpdateButton(bool select) => button.Node.IsActive =
        select && all.IsActive && (isIsnerted ? PartType is PartTypes.Weapon or PartTypes.Module : canInsert);

    protected virtual void SetColorAndSpritesForSelection(bool select) =>
        Paint(MenuColors.Of(select), select ? "yellow" : "blue");

    protected void Paint(Color color, string spriteColor)
    {
        bg.Sprite = $"big_button_bg_{spriteColor}";
        button.Sprite = $"solid_button_{spriteColor}";
        // Only the hue changes; each widget keeps its own transparency.
        foreach (var sprite in spritesToChangeColor)
            sprite.Color = color.WithAlpha(sprite.Color.A);
    }

    /// <summary>
    /// Shared end of the Init overloads. A null key leaves canInsert as it was, which does no harm
    /// because UpdateButton stops at the inactive all node first.
    /// </summary>
    private PartSelector Hold(PartTypes type, string? key, bool note, bool fits = true)
    {
        PartType = type;
        IsNoticed = note;
        if (key is null)
        {
            SetEmpty();
            return this;
        }

        Data = key;
        canInsert = fits;
        all.IsActive = true;
        empty.IsActive = false;
        return this;
    }
}
