/*
 * Checks when pickups are taken, what they give and when kills leave them behind. Pickups are
 * placed at the origin, where the robot stands, so contact is certain and what remains to be
 * tested is whether the robot accepts them. Drops are provoked by broadcasting kill events on the
 * EventBus rather than by fighting, which makes hundreds of kills cheap.
 */
namespace Cinderframe.Tests.Game;

public sealed class PickupTests
{
    [Fact]
    public void RefillsWaitUntilTheyAreNeeded()
    {
        using var yard = new RobotYard();
        var reserve = yard.Player.Weapons[0]!.Ammo;
        reserve.AmmoLeft = reserve.MaxAmmo;
        // Health, shield and ammo are full here, so the three pickups must survive a whole second
        // of contact.
        Node[] pickups = [yard.Place("HealthPickup"), yard.Place("ShieldPickup"), yard.Place("AmmoPickup")];
        yard.Game.Run(1);
        Assert.All(pickups, pickup => Assert.True(pickup.Exists()));

        (yard.Target.HP, yard.Target.Shield, reserve.AmmoLeft) = (100, 0, 10);
        yard.Game.Step(2);

        Assert.All(pickups, pickup => Assert.False(pickup.Exists()));
        // The refill is a share of the maximum, not of what is missing. The starting values are
        // low enough to leave room for it, as a clamp at the maximum would spoil the sums.
        Assert.Equal(100 + yard.Target.MaxHp * 0.15f, yard.Target.HP, 0.01f);
        Assert.Equal(yard.Target.MaxShield * 0.15f, yard.Target.Shield, 0.01f);
        Assert.Equal(10 + 240, reserve.AmmoLeft);
    }

    [Fact]
    public void PerksMakeABuffStrongerAndLonger()
    {
        using var yard = new RobotYard(profile => profile.Upgrades.AddRange(
            PartsHolder.Instance.Upgrades.Select(perk => perk.Id).Where(name => name.StartsWith("Pickable"))));
        var pickup = yard.Place("DamagePickup").Require<DamageBonusPickable>();
        var weapon = yard.Player.Weapons[0]!;
        yard.Game.Step(2);
        var seconds = yard.Buffs.GetItem(0).BuffTime;
        Assert.True(seconds > pickup.buffDuration);

        yard.Game.Run(seconds - 0.2f);
        // The margin of 0.001 keeps rounding from passing for the perk's extra strength. The check
        // falls 0.2 seconds before the lengthened buff ends, and the next one 0.2 seconds after.
        Assert.True(weapon.DamageMultiplier > 1.001f + pickup.percentBonus);
        yard.Game.Run(0.4f);
        Assert.Equal(1, weapon.DamageMultiplier, 0.0001f);
    }

    [Fact]
    public void OneKillInTenDropsButNeverTwiceInOnePlaceAndNeverAProp()
    {
        using var yard = new RobotYard();
        int Drops() => yard.Game.World.Scenes.FindAll<PickableItem>().Count();
        void ReportKills(Target target, float step)
        {
            // The target is never really destroyed; the same one is reported 600 times. With one
            // drop in ten, about 60 are expected, the middle of the range of 40 to 80 checked at
            // the end.
            for (var kill = 0; kill < 600; kill++)
            {
                target.Node.Position += Vector3.Forward * step;
                EventBus.Broadcast(GameEvents.TargetDestroyed, target);
            }
        }

        var enemy = yard.Place("ACS_Gatling", new Vector3(50, 0, 0)).Require<Target>();
        ReportKills(yard.AddDummy(-50, 0).MyTarget, step: 1);
        Assert.Equal(0, Drops());

        // With a step of 0 the kills share one spot, so the first drop blocks the later ones, and
        // also the one requested outright by NeedToDrop.
        ReportKills(enemy, step: 0);
        EventBus.Broadcast(GameEvents.NeedToDrop, enemy.Node.Position, DropType.Ammo);
        Assert.Equal(1, Drops());

        ReportKills(enemy, step: 1);
        Assert.InRange(Drops(), 40, 80);
    }
}
