/*
 * Draws the button of one mount within a PointerGroup. The group calls Init for each mount the
 * body has and Hide for the pointers left over, and SetSelect recolours the border and line.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Stands for one weapon mount, and shows which ammunition fits it.</summary>
public sealed class WeaponPointer : Component, ISelectable
{
    public required int Index { get; init; }
    public required Image border { get; init; }
    public required Image line { get; init; }
    public required Image damageTypeIcon { get; init; }

    public void Init(DamageType flags)
    {
        // Undoes an earlier Hide, for when a body with more mounts follows.
        Node.IsActive = true;
        PartSelector.SwitchByDamageType(flags, SetAmmoSprite);
    }

    public void SetAmmoSprite(string spriteName) => damageTypeIcon.Sprite = spriteName;

    public void Hide() => Node.IsActive = false;

    public void SetSelect(bool select)
    {
        border.Sprite = MenuColors.SpriteOf("small_button", select);
        line.Color = MenuColors.Of(select);
    }
}
