/*
 * Places doors, trigger volumes, terminals and ambushes in small missions written as scene text,
 * then checks what opens, what gets through and what is set off. MissionScenario builds the scene;
 * Part and Node fetch its pieces by name. The player either walks by a held key or is put straight
 * into a volume.
 */
namespace Cinderframe.Tests.Scenarios;

public sealed class DoorTests
{
    private static readonly LayerMask Obstacles = Layers.Mask(Layers.Obstacles);

    [Theory]
    [InlineData("SlidingDoor", false)]
    [InlineData("OpenDoor", true)]
    [InlineData("AutoDoor", true)]
    [InlineData("Shutter", true)]
    public void ADoorStopsWalkersAndShotsUntilItOpens(string door, bool letsThrough)
    {
        using var mission = new MissionScenario(
            $"gate: {{ template: {door}, at: [12, 0, 0], turn: 90 }}\n{MissionScenario.Idle}");
        // Only OpenDoor lets a shot through before anyone has come near.
        Assert.Equal(door != "OpenDoor", IsShotBlocked(mission));

        // The key is never released, so the player walks on for the whole three seconds. The gate
        // stands at x = 12, and a greater x means that the player got through.
        mission.Game.World.Input.Post(InputEvent.Of(Key.W, isDown: true));
        mission.Game.Run(3);
        Assert.Equal(letsThrough, mission.Player.Node.Position.X > 12);
        Assert.Equal(letsThrough, !IsShotBlocked(mission));
    }

    [Fact]
    public void VolumesOpenCloseAndToggleADoorForThePlayerOnly()
    {
        using var mission = new MissionScenario($$"""
            gate: { template: SlidingDoor, at: [20, 0, 0], SimpleDoor_1: { behaviorTreeActivatorList: ambush } }
            opener: { template: DoorOpener, at: [0, 0, 10], SimpleDoorWatcher: { door: gate } }
            closer: { template: DoorCloser, at: [0, 0, -10], SimpleDoorWatcher: { door: gate } }
            switch: { template: DoorSwitch, at: [-10, 0, 0], SimpleDoorWatcher: { door: gate } }
            trap: { template: DoorOpener, at: [27, 0, 10], SimpleDoorWatcher: { door: gate } }
            guard: { template: Tower_Blaster, at: [27, 0, 10] }
            cues: { ambush: { wake: guard } }
            {{MissionScenario.Idle}}
            """);
        var door = mission.Part<SimpleDoor_1>("gate");
        // The guard stands inside the trap, an opener of the same gate. That the gate is shut here
        // shows that volumes answer only to the player.
        Assert.False(door.isOpen || mission.Part<BehaviourTree>("guard").Enabled);
        (string, bool)[] visits = [("opener", true), ("switch", false), ("closer", false), ("switch", true), ("closer", false)];
        // The order takes the switch through both directions, from open to shut and back, and each
        // visit starts from the state that the last one left.
        foreach (var (volume, isOpen) in visits)
        {
            mission.PutPlayer(mission.Node(volume).Position);
            mission.Game.Run(0.5f);
            Assert.Equal(isOpen, door.isOpen);
            Assert.Equal(isOpen ? -door.moveFactor : 0, door.leftLeaf.LocalPosition.X);
            Assert.Equal(isOpen ? door.scale : 1, door.locker.LocalScale.X);
        }

        // The guard was asleep at the start; the gate's opening set off the "ambush" cue that
        // wakes it.
        Assert.True(mission.Part<BehaviourTree>("guard").Enabled);
        // The last visit left the door shut. Two calls with no step between them must leave it
        // open, so the second does not undo the first.
        door.UseDoor();
        door.UseDoor();
        Assert.True(door.isOpen);
    }

    [Fact]
    public void ATerminalKeepsItsDoorShutUntilTheScriptUnlocksIt()
    {
        using var mission = new MissionScenario("""
            gate: { template: TerminalDoor, at: [12, 0, 0], turn: 90 }
            terminal: { template: Terminal, at: [9, 0, 6], TerminalActivator: { watcher: gate/sensor } }
            first: { template: Beacon, at: [0, 0, -10] }
            script: [reach: first, unlock: terminal, reach: faraway]
            """);
        var terminal = mission.Part<TerminalActivator>("terminal");
        // On the first pass the terminal is still locked and the gate ignores the player. Moving
        // to the beacon then completes the script's first goal, which unlocks the terminal for the
        // second pass.
        foreach (var isUnlocked in new[] { false, true })
        {
            mission.PutPlayer(new Vector3(9, 0, 0));
            Assert.Equal(isUnlocked, mission.Part<SimpleDoor_1>("gate").isOpen);
            Assert.Equal((isUnlocked, !isUnlocked), (terminal.objOk.IsActive, terminal.objDanger.IsActive));
            mission.PutPlayer(mission.Node("first").Position);
        }
    }

    [Fact]
    public void AnAmbushRaisesItsBuildings()
    {
        using var mission = new MissionScenario($$"""
            nest: { template: Spawner, at: [0, 0, 22] }
            spot: { template: Ambush, at: [8, 0, 0], EnemySpawnerWatcher: { spawnerControllerList: nest } }
            {{MissionScenario.Idle}}
            """);
        // The nest cannot be hurt until the player enters the ambush. That uses up the volume, and
        // two enemies must then appear within the limit of 6.
        Assert.True(mission.Part<Target>("nest").IsInvulnerable);
        mission.PutPlayer(new Vector3(8, 0, 0));
        Assert.False(mission.Node("spot").IsActive);
        mission.Game.RunUntil(() => mission.Game.World.Scenes.FindAll<NPController>().Count == 2, 6);
    }

    /// <summary>
    /// The line runs at height 2 from x = 5 to x = 20 and so crosses a gate at x = 12. Only the
    /// obstacle layer counts.
    /// </summary>
    private static bool IsShotBlocked(MissionScenario mission) =>
        mission.Game.World.Physics.CastLine(new Vector3(5, 2, 0), new Vector3(20, 2, 0), Obstacles, out _);
}
