/*
 * Generates a building on the first frame and sets the endless level going in it. CreateMap builds
 * from a random seed, MainTargetFinder ties four named rooms to the walks and fights of
 * EndlessGoals, and SetDataToObjects prepares start point, doors and navigation before it starts
 * the goals and the player. Each step relies on the one before, and a missing room or tag throws
 * instead of leaving a goal without its target.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Generates the endless level's building, hands its rooms to the goals and starts the level.</summary>
public sealed class MapCreator : Component
{
    public List<int> seeds { get; init; } = [78064, 37801, 9956, 93357];
    public BuildingGenerator? Generator { get; init; }
    public required GoalTracker goal { get; init; }
    public required EndlessGoals goals { get; init; }
    public required GameController GameController { get; init; }
    public required RobotsAssembler RobotsAssembler { get; init; }
    public OpenDoorScript? doorAction { get; init; }

    public Node? startPoint { get; private set; }
    public Node? zoneTransfom { get; private set; }
    public Node? defenceTransfom { get; private set; }
    public Node? waveTransfom { get; private set; }
    public Node? aliveTransfom { get; private set; }

    public void CreateMap()
    {
        if (Generator is null)
        {
            Log.Error("Generator is null");
            return;
        }

        // The generator reads its seed while it builds, so the seed is set first.
        Generator.Seed = Utilities.GetRandomValue(seeds, false);
        Generator.Generate(Generator.WallsSeparation);
        MainTargetFinder();
    }

    public void MainTargetFinder()
    {
        // The names are matched against nodes of the generated building. They must stay spelled as
        // the nodes are, or Furnish throws.
        zoneTransfom = Furnish("ZoneTargetRoomFieldSetup", goals.moveZoneGoal, goals.zoneGoal);
        defenceTransfom = Furnish("DefendTargetRoomFieldSetup", goals.moveDefendGoal, goals.defendGoal);
        waveTransfom = Furnish("WaveClearRoomFieldSetup", goals.moveWaveGoal, goals.waveGoal);
        aliveTransfom = Furnish("EliveRoomFieldSetup", goals.moveAliveGoal, goals.aliveGoal);
        // The zone and the defence target stand inside generated rooms, so the goals can only be
        // given them after generation.
        goals.zoneGoal.zone = Find<StayZoneWithTimer>(zoneTransfom);
        goals.defendGoal.defenceTarget = Find<DefenceTarget>(defenceTransfom);
        goals.HideMarkers();
        SetDataToObjects();
    }

    public void SetDataToObjects()
    {
        startPoint = Find<GoalStartPointTag>(Node).Node;
        RobotsAssembler.startPosition = startPoint;
        doorAction?.SetDoors(Node.AllInChildren<SimpleDoor_1>());

        // Doors are obstacles of their own, so the mesh runs through them.
        World.Navigation.Bake();

        // The old goals and the old difficulty go before the first draw, so that the new run
        // starts with one pair and a scaler of 0.
        goal.goals.Clear();
        ScalerData.infinityScaler = 0;
        goal.SetNextGoals();
        // LoadPlayer gives the goal tracker its player, so it comes before the tracker's own Load.
        GameController.LoadPlayer();
        goal.Load();
    }

    public void ClearMap()
    {
        // Baking again after the building is gone takes its floors out of the navigation mesh.
        Generator?.ClearGenerated();
        World.Navigation.Bake();
        zoneTransfom = defenceTransfom = waveTransfom = aliveTransfom = startPoint = null;
    }

    protected override void OnFirstFrame() => CreateMap();

    /// <summary>
    /// Looks at inactive nodes too, so a tag or zone that is switched off is still found.
    /// </summary>
    private static T Find<T>(Node room)
        where T : Component =>
        room.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{room.Name} has no {typeof(T).Name}");

    /// <summary>Gives a room's entry point to the goal that leads there, and its spawn points to the goal fought in it.</summary>
    private Node Furnish(string name, MoveToPointGoalBehaviour walk, SpawningGoalBehaviour fight)
    {
        var room = Node.FindDescendant(name) ?? throw new InvalidOperationException($"The building has no {name}");
        walk.target = Find<StartPointTag>(room).Node;
        // The spawner keeps its list from one building to the next, so the old points are dropped
        // before the new room's are added.
        fight.spawner.spawnPoints.Clear();
        fight.spawner.spawnPoints.AddRange(room.AllInChildren<SpawnerTag>().Select(tag => tag.spawnPoint));
        return room;
    }
}
