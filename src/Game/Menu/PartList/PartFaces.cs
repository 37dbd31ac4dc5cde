/*
 * Fills the picture and figures of one row, with a separate face for weapons, bodies, chassis and
 * modules. Each Show overload goes through Turn, which hides all four faces, turns on the wanted
 * one and sets the shared picture; the overload then fills the labels and bars of that face. Bars
 * are set relative to the largest value in the catalogue, so parts of one kind can be compared by
 * eye.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The picture and key figures on a row of the hangar's list, in one of four arrangements.</summary>
public sealed class PartFaces : Component
{
    public required Node weaponStatsGo { get; init; }
    public required Image weaponIcon { get; init; }
    public required Image[] weaponDPS { get; init; }
    public required Label weaponCost { get; init; }
    public required Node cantInsert { get; init; }
    public required Image levelSptite { get; init; }

    public required Image partIcon { get; init; }

    public required Node bodyStatsGo { get; init; }
    public required Image bodyHp { get; init; }
    public required Image bodyArmor { get; init; }
    public required Image bodyShield { get; init; }
    public required Image[] mountTypes { get; init; }

    public required Node chassisStatsGo { get; init; }
    public required Image chassisHp { get; init; }
    public required Image chassisArmor { get; init; }
    public required Image dashes { get; init; }
    public required Image movement { get; init; }

    public required Node moduleStatsGo { get; init; }
    public required Label moduleName { get; init; }
    public required Label moduleQuantity { get; init; }
    public required Label moduleDuration { get; init; }

    private static PartsHolder Catalogue => PartsHolder.Instance;

    public void Show(WeaponStats weapon, bool canInsert)
    {
        // The weapon's picture goes to weaponIcon on its own face, not to the shared partIcon.
        Turn(weaponStatsGo, "");
        weaponIcon.Sprite = $"{weapon.GetSpriteName()}Big";
        weaponIcon.Color = canInsert ? Color.White : Color.Gray;
        cantInsert.IsActive = !canInsert;
        levelSptite.Sprite = weapon.GetLevelSpriteName();
        weaponCost.Text = $"{weapon.Power}";
        foreach (var (index, star) in weaponDPS.Index())
            star.Fill = weapon.GetFillAmountForStar(index);
    }

    public void Show(BodyStats body)
    {
        Turn(bodyStatsGo, body.GetSpriteName());
        // The bar is full for a body that holds the catalogue's maximum, so the scale moves when
        // that maximum does.
        bodyHp.Fill = body.HP / Catalogue.MaxPossibleBodyHP;
        bodyArmor.Fill = body.Armor / Catalogue.MaxPossibleBodyArmor;
        bodyShield.Fill = body.ShieldStats.MaxShield / Catalogue.MaxPossibleShield;
        // Icons past the body's last mount are hidden there, so a row reused for a smaller body
        // shows no leftover mounts.
        PartSelector.SetMountSprites(body.Mounts, mountTypes);
    }

    public void Show(ChassisStats chassis)
    {
        // A chassis is pictured by its Id, so its sprite must bear the same name.
        Turn(chassisStatsGo, chassis.Id);
        chassisHp.Fill = chassis.HP / Catalogue.MaxPossibleChassisHP;
        chassisArmor.Fill = chassis.Armor / Catalogue.MaxPossibleChassisArmor;
        movement.Fill = chassis.MoveSpeed / Catalogue.MaxPossibleMoveSpeed;
        dashes.Fill = chassis.DashMaxCharges / Catalogue.MaxPossibleChassisDashes;
    }

    public void Show(ActiveBodyModule module)
    {
        Turn(moduleStatsGo, module.GetSpriteName());
        moduleName.Text = MenuTexts.NameOf(module);
        moduleQuantity.Text = $"{module.ChargesCount}";
        moduleDuration.Text = MenuTexts.DurationOf(module);
    }

    public void HideAll()
    {
        weaponStatsGo.IsActive = bodyStatsGo.IsActive = chassisStatsGo.IsActive = moduleStatsGo.IsActive = false;
        partIcon.Sprite = "";
    }

    private void Turn(Node face, string picture)
    {
        // Rows are reused, so without this a row that last showed a weapon would keep that face
        // beside the new one.
        HideAll();
        face.IsActive = true;
        partIcon.Sprite = picture;
    }
}
