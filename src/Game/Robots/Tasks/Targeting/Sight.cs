/*
 * Tests lines against the obstacle layer alone, so things on other layers do not block the view.
 */
namespace Cinderframe.Game.Robots;

/// <summary>What an enemy's eye can make out.</summary>
internal static class Sight
{
    private const float AngleError = 3;

    public static readonly LayerMask Walls = Layers.Mask(Layers.Obstacles);
    public static readonly LayerMask Targetables = Layers.Mask(Layers.Targetables);

    public static bool IsClear(Vector3 from, Vector3 to) => !World.Current.Physics.CastLine(from, to, Walls, out _);

    public static bool Sees(Node eye, Vector3 point, NPCDetection detection)
    {
        var offset = point - eye.Position;
        // This close, neither the angle nor a wall matters.
        if (offset.LengthSquared() < detection.MinSpotDistance * detection.MinSpotDistance)
            return true;
        // An FOV of 90 accepts angles below 48 degrees: half of it plus AngleError.
        return Vector3.Angle(eye.Forward, offset) < detection.FOV / 2 + AngleError && IsClear(eye.Position, point);
    }
}
