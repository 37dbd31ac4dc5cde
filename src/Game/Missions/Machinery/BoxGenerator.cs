/*
 * Spawns a box at Pointer, with a sound, on each RespawnBoxes event. Broadcast raises that event
 * instead of calling SpawnBox, so it addresses whichever generators are listening, not just this
 * one.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Drops a fresh pickup box whenever the level is restocked.</summary>
public sealed class BoxGenerator : Component
{
    public required Node Pointer { get; init; }
    public required Template Box { get; init; }
    public required string dropSound { get; init; }

    public void Broadcast() => EventBus.Broadcast(GoalTracker.RespawnBoxes);

    public void SpawnBox()
    {
        LevelEffects.Show(Box, Pointer.Position);
        World.Audio.PlayAt(dropSound, Pointer.Position);
    }

    protected override void OnCreated() => EventBus.Listen(this, GoalTracker.RespawnBoxes, SpawnBox);
}
