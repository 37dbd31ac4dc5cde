/*
 * Turns the node each frame by an angle scaled with the frame's length, so the speed does not
 * depend on the frame rate.
 */
namespace Cinderframe.Game.Core;

/// <summary>Spins a node about its own axes.</summary>
public sealed class SpinOverTime : Component
{
    private const float DegreesPerUnit = 10;

    /// <summary>In tens of degrees per second.</summary>
    public float RotationSpeed { get; set; }

    public bool byX { get; init; }
    public bool byY { get; init; }
    public bool byZ { get; init; } = true;

    protected override void OnFrame()
    {
        var degrees = RotationSpeed * Clock.Delta * DegreesPerUnit;
        // With several axes on, the order Z, X, Y matters: turns about different axes give another
        // result when swapped.
        if (byZ)
            Node.Rotate(new Vector3(0, 0, degrees));
        if (byX)
            Node.Rotate(new Vector3(degrees, 0, 0));
        if (byY)
            Node.Rotate(new Vector3(0, degrees, 0));
    }
}
