/*
 * Checks floors, barrels and mines against dummies and the player in the empty yard. Each test
 * places its hazards at chosen distances, lets the game run, and reads damage, EMP state or the
 * hazard's disappearance. The idle script supplies a goal that stays open, so the mission does not
 * end while the hazards work.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class HazardTests
{
    [Fact]
    public void AcidAndElectricityWorkOnWhoeverStandsInThemAndOutliveTheirVictims()
    {
        using var mission = new MissionScenario($$"""
            acid: { template: AcidPool, at: [15, 0, 0] }
            shock: { template: ShockFloor, at: [-15, 0, 0] }
            bather: {{MissionScenario.Dummy(15, 0)}}
            {{MissionScenario.Idle}}
            """);
        var (game, bather) = (mission.Game, mission.Part<Target>("bather"));
        var damage = new List<(float, DamageType)>();
        // Without armour the recorded hits show the pool's full 10 points each.
        bather.Armor = 0;
        bather.OnDamageTaken += (_, health, _, type, _, _) => damage.Add((health, type));
        game.Run(1.05f);
        Assert.Equal([(10, DamageType.Acid), (10, DamageType.Acid)], damage);
        // Removes the victim while it still stands in the acid; the second that follows makes the
        // pool work on without it.
        bather.Node.Destroy();
        game.Run(1);

        mission.PutPlayer(mission.Node("shock").Position);
        Assert.False(game.TryRunUntil(() => !mission.Player.EMPAffected, 2));
        // The key stays down, so the player walks off the floor, and only then may the EMP effect
        // wear off.
        game.World.Input.Post(InputEvent.Of(Key.W, isDown: true));
        game.RunUntil(() => !mission.Player.EMPAffected, 4);
    }

    [Fact]
    public void AGrazedBarrelBurnsDownAndSetsOffItsNeighbour()
    {
        // The mission scales a blast's damage, but not the seconds of an EMP: a robot stunned for long looks broken.
        const float EmpSeconds = 2;
        using var mission = new MissionScenario($$"""
            fuel: { template: FuelBarrel, at: [15, 0, 0] }
            emp: { template: EmpBarrel, at: [15, 0, 6], EMPBarrel: { FloatValue: {{EmpSeconds}} } }
            near: {{MissionScenario.Dummy(15, -4)}}
            far: {{MissionScenario.Dummy(15, 14)}}
            {{MissionScenario.Idle}}
            """);
        var (game, fuel, emp) = (mission.Game, mission.Part<ExplosionBarrel>("fuel"), mission.Node("emp"));
        fuel.TakeDamage(10, DamageType.Explosion);
        // The barrel takes half of this explosion damage, 5 of 10, and that is enough to set it
        // alight.
        Assert.Equal(fuel.MaxHp - 5, fuel.hp);
        Assert.True(IsSmoking(new Vector3(15, 2, 0)));
        game.RunUntil(() => !fuel.Exists(), 6);

        Assert.False(emp.Exists());
        Assert.True(mission.Part<Target>("near").HPDamageTaken > 50);
        // This dummy is 14 units from the fuel barrel but 8 from the EMP barrel. Being stunned
        // without losing health shows that the second barrel went off and reached it.
        var far = mission.Part<Controller>("far");
        game.RunUntil(() => far.EMPAffected, 2);
        Assert.Equal(0, far.MyTarget.HPDamageTaken);
        Assert.False(game.TryRunUntil(() => !far.EMPAffected, EmpSeconds - 0.1f));
        game.RunUntil(() => !far.EMPAffected, 0.2f);
        Assert.False(IsSmoking(new Vector3(15, 2, 0)) || IsSmoking(new Vector3(15, 2, 6)));

        // Looks for a playing emitter within one unit of the place among the effects manager's
        // children, since the smoke has to be found even after its barrel is gone.
        static bool IsSmoking(Vector3 place) => EffectsVisualManager.Instance.Node.AllInChildren<ParticleEmitter>()
            .Exists(smoke => smoke.IsPlaying && Vector3.Distance(smoke.Node.Position, place) < 1);
    }

    [Fact]
    public void ThePlayerShootsABarrel()
    {
        using var mission = new MissionScenario($"fuel: {{ template: FuelBarrel, at: [14, 0, 0] }}\n{MissionScenario.Idle}");
        var fuel = mission.Node("fuel");
        // The stick is tilted once and never released, and no other input is sent, so the tilt
        // alone must aim and fire.
        mission.Game.World.Input.Post(InputEvent.Tilt(PadStick.Right, Vector2.UnitY));
        mission.Game.RunUntil(() => !fuel.Exists(), 4);
    }

    [Fact]
    public void AMineCountsDownForThePlayerAndSparesItsOwnSide()
    {
        using var mission = new MissionScenario($$"""
            mine: { template: BuriedMine, at: [15, 0, 0] }
            spare: { template: Mine, at: [-15, 0, 0] }
            guard: {{MissionScenario.Dummy(15, 3)}}
            {{MissionScenario.Idle}}
            """);
        var (mine, player) = (mission.Part<ExplosionMine>("mine"), mission.Player.MyTarget);
        var before = player.hp + player.Shield;
        Assert.False(mine.isActive || mine.visuial.IsActive);

        mission.PutPlayer(new Vector3(15, 0, -2));
        var start = Clock.Time;
        mission.Game.RunUntil(() => !mine.Exists());
        // The fuse burns for 15/64 of the configured duration, a little under a quarter.
        Assert.Equal(mine.duration * 15 / 64, Clock.Time - start, 0.05f);
        // Health and shield are added together because the shield may absorb part of the blast.
        Assert.True(player.hp + player.Shield < before);
        Assert.Equal(0, mission.Part<Target>("guard").HPDamageTaken);

        var spare = mission.Part<ExplosionMine>("spare");
        // Even a scratch sets a mine off, within a single step and with nobody near.
        spare.TakeDamage(0.1f, DamageType.Energy);
        mission.Game.Step();
        Assert.False(spare.Exists());
    }
}
