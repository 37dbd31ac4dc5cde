/*
 * Offers two manual trials at its node's position: UseEMP sets off a wave with the time and radius
 * given here, and TestCollisions logs how many colliders of the "test" layer lie within 100 units.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Sets off an EMP wave on demand.</summary>
public sealed class EMPTester : Component
{
    private const float SearchRadius = 100;

    public required Template<EMPWave> EMPWaveTemplate { get; init; }
    public required float time { get; init; }
    public required float radius { get; init; }

    public void UseEMP() => EMPModule.Action(EMPWaveTemplate, Node.Position, time, radius);

    public void TestCollisions()
    {
        var found = new List<Collider>();
        World.Physics.Overlap(Node.Position, SearchRadius, Layers.Mask("test"), found);
        Log.Info($"Length{found.Count}");
    }
}
