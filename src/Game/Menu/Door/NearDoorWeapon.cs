/*
 * Fills one weapon mount of the door panel and draws its line to the ammunition reserve for the
 * weapon's damage type. Init stores the index and switches between the filled and the empty look,
 * then hands the damage type to SetLine. SetLine reads that index, so Init has to run first.
 */
namespace Cinderframe.Game.Menu;

/// <summary>One mount of the door panel, with a line to the reserve that feeds its weapon.</summary>
public sealed class NearDoorWeapon : Component
{
    // Lines that end at the same reserve arrive side by side.
    private const int LaneWidth = 4;
    private const int FirstLane = 6;

    private int index;

    public required Node all { get; init; }
    public required Node empty { get; init; }
    public required Image weaponIcon { get; init; }
    public required Image weaponBorder { get; init; }
    public required Image weaponLevel { get; init; }
    public required Node alertIcon { get; init; }
    public required Image line { get; init; }

    /// <summary>Leads down from the weapon to the height at which its line runs.</summary>
    public required Image stub { get; init; }

    public required Node lk { get; init; }
    public required Node hk { get; init; }
    public required Node e { get; init; }
    public required Node lr { get; init; }
    public required Node hr { get; init; }

    public DamageType AmmoType { get; set; }

    public bool IsWeaponNotNull => all.IsActive;

    public void Init(WeaponStats? weaponStats, int index)
    {
        this.index = index;
        all.IsActive = weaponStats is not null;
        empty.IsActive = weaponStats is null;
        if (weaponStats is null)
            return;

        weaponIcon.Sprite = weaponStats.GetSpriteName();
        weaponBorder.Sprite = weaponStats.GetBorderSpriteName();
        weaponLevel.Sprite = weaponStats.GetLevelSpriteName();
        AmmoType = weaponStats.DamageType;
        SetLine(AmmoType);
    }

    public void SetLine(DamageType damageType)
    {
        var reserve = damageType switch
        {
            DamageType.Rocket => hr,
            DamageType.Energy => e,
            DamageType.LightKinetic => lk,
            DamageType.HeavyKinetic => hk,
            DamageType.Missiles => lr,
            _ => Node,
        };
        // Both positions are local, so the mount and the reserves need a common frame of
        // reference. An unlisted damage type picks Node itself, which gives an offset of 0 and the
        // minimum width.
        var offset = reserve.LocalPosition.X - Node.LocalPosition.X;
        var side = offset < 0 ? -1 : 1;
        // A higher index shortens the line by one lane a step, and FirstLane shortens it to the
        // right but lengthens it to the left. With index 2, an offset of 100 gives 100 - 8 - 6 =
        // 86, and -100 gives 100 - 8 + 6 = 98.
        var width = Math.Max(LaneWidth, (int)MathF.Abs(offset) - LaneWidth * index - side * FirstLane);
        line.Color = stub.Color = ProductWeapon.GetColorForType(damageType);
        line.Width = width;
        line.Node.LocalScale = new Vector3(side, 1, 1);
        line.Node.LocalPosition = line.Node.LocalPosition with { X = side * (width / 2) };
    }

    public void UpdateAlert(bool showAlert) => alertIcon.IsActive = showAlert;
}
