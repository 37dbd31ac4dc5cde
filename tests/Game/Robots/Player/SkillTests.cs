/*
 * Uses body modules as a player would and checks their effect on the robot, on dummies around it
 * and on the slot they were started from. Each test equips the modules through
 * RobotYard.WithSkills, starts them with UseSkill and runs the game for times taken from the
 * module itself. Dummies are placed just inside or outside a module's reach, or removed while it
 * works, to test its limits.
 */
namespace Cinderframe.Tests.Game;

public sealed class SkillTests
{
    [Fact]
    public void EveryCloakGreysTheRobotAndAShotEndsThemAll()
    {
        using var yard = RobotYard.WithSkills(ActiveModuleType.Invisibility_1, ActiveModuleType.Invisibility_2);
        var hull = yard.Body.Require<MeshVisual>();
        // An unusual colour, so that a cloak which resets the tint to white instead of restoring
        // it is caught.
        var paint = hull.Tint = new Color(1, 0.5f, 0.25f, 1);
        // The second round shows that cloaks ended by a shot can be used again. Each round has its
        // own finishes variable, so a handler left from the first round cannot add to the second
        // count.
        for (var use = 0; use < 2; use++)
        {
            var finishes = 0;
            yard.UseSkill(0).FinishAction += () => finishes++;
            yard.UseSkill(1);
            yard.Game.Run(1);
            Assert.True(yard.Target.IsInvisible);
            Assert.NotEqual(paint, hull.Tint);

            // Tilting the fire stick is what shoots. It is centred again before the check, so that
            // the robot is at rest when its state is compared.
            yard.Aim(Vector3.Forward);
            yard.Game.Run(1);
            yard.Aim(Vector3.Zero);
            yard.Game.Run(1);
            Assert.Equal((false, paint, 0, 1), (yard.Target.IsInvisible, hull.Tint, yard.Buffs.Count, finishes));
        }
    }

    [Fact]
    public void ARepairRestoresItsShareAndTheSlotCoolsDownAfterIt()
    {
        using var yard = RobotYard.WithSkills(ActiveModuleType.Repairer_1);
        var slot = yard.Body.ActiveModules[0];
        yard.Target.Heal(1);

        var repair = (RepairerModule)yard.UseSkill();
        yard.Game.Run(repair.EffectDuration + repair.CooldownDuration - 0.1f);
        // The expected health counts from 1, the value given to Heal above; totalHpRecovery is a
        // percentage of MaxHp. The tolerance of 3 allows for healing in small portions.
        Assert.Equal(1 + yard.Target.MaxHp * repair.totalHpRecovery / 100, yard.Target.HP, 3f);
        Assert.Equal((true, repair.ChargesCount - 1), (slot.IsCooldown, slot.Charges));

        yard.Game.Run(0.2f);
        Assert.False(slot.IsCooldown);
    }

    [Fact]
    public void AnEmpWaveReachesItsRadiusAndSparesOnlyItsSource()
    {
        using var yard = RobotYard.WithSkills(ActiveModuleType.EMP_1);
        var module = (EMPModule)PartsHolder.Instance.GetActiveModuleBody(ActiveModuleType.EMP_1)!;
        // The dummy's capsule has a radius of 1, so a centre 0.5 beyond the wave's radius still
        // leaves its near side 0.5 inside. The other dummy's near side is 1 outside.
        var inside = yard.AddDummy(0, module.radiusOfEMP + 0.5f);
        var outside = yard.AddDummy(module.radiusOfEMP + 2, 0);

        yard.UseSkill();
        yard.Game.Run(0.5f);
        Assert.Equal((true, false, false), (inside.EMPAffected, outside.EMPAffected, yard.Player.EMPAffected));
        Assert.Empty(yard.Game.World.Scenes.FindAll<EMPWave>());

        // Started without a source, the wave has nobody to spare, so the player at its centre is
        // hit this time.
        EMPModule.Action(module.empWavePrefab, Vector3.Zero, timeOfDisable: 2, radiusOfEMP: 5);
        yard.Game.Run(0.5f);
        Assert.True(yard.Player.EMPAffected);
    }

    [Fact]
    public void ABarrageHitsDistantEnemiesAndCopesWithThoseThatVanish()
    {
        using var yard = RobotYard.WithSkills(ActiveModuleType.Rockets_2);
        var goneBefore = yard.AddDummy(-15, 0);
        var goneDuring = yard.AddDummy(15, 0);
        var victim = yard.AddDummy(0, 25);
        goneBefore.Node.Destroy();
        yard.Game.Step();

        var module = yard.UseSkill();
        // Removed after the barrage has started but before another frame, so the module may
        // already hold it as a target. The first dummy was gone before the start.
        goneDuring.Node.Destroy();
        yard.Game.Run(module.EffectDuration - 0.1f);
        Assert.False(yard.Player.CanControl);

        yard.Game.Run(5);
        Assert.True(yard.Player.CanControl);
        Assert.True(victim.MyTarget.HPDamageTaken > 0);
        Assert.Equal(0, yard.Target.HPDamageTaken);
    }

    [Fact]
    public void AMineIgnoresItsOwnerAndBlowsUpUnderAnEnemy()
    {
        using var yard = RobotYard.WithSkills(ActiveModuleType.Mines_1);
        yard.UseSkill();
        // Two seconds on top of the fresh mine must not set it off. The robot then walks away, so
        // that the mine is left for the enemy.
        yard.Game.Run(2);
        yard.Move(Vector3.Back);
        yard.Game.Run(2);

        var enemy = yard.AddDummy(0, 1);
        yard.Game.Run(2);

        Assert.True(enemy.MyTarget.HPDamageTaken > 0);
        // A full shield shows that neither the mine nor its blast touched the owner.
        Assert.Equal(yard.Target.MaxShield, yard.Target.Shield);
    }
}
