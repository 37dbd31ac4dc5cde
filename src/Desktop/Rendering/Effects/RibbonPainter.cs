/*
 * Builds a camera-facing strip for one ribbon at a time. Paint has Trace refill the shared point
 * list, then gives each point a left and a right vertex and joins every pair to the one before.
 * Trace splits segments into pieces, and Crackle displaces the points of a jittering line. Each
 * call overwrites the list, so calls must not overlap.
 */
namespace Cinderframe.Desktop;

/// <summary>Turns lines and trails into strips of quads that face the camera.</summary>
public sealed class RibbonPainter(EffectBatch batch)
{
    private const float CracklesPerSecond = 30;
    private const float CrackleLength = 0.8f;
    private const int MostCrackles = 48;

    /// <summary>A straight line needs points along the way to show a gradient.</summary>
    private const int GradientPieces = 8;

    private readonly List<(Vector3 Position, float Share)> points = [];

    public void Paint(RibbonVisual ribbon, in Viewpoint view)
    {
        Trace(ribbon);
        var region = batch.Use(ribbon.Shape);
        // Both edges read the middle row of the shape, so its profile runs across the ribbon and
        // stays the same along it.
        var leftUv = new Vector2(region.X, region.Y + region.W / 2);
        var rightUv = leftUv + new Vector2(region.Z, 0);
        var heat = ShapeAtlas.HeatOf(ribbon.Shape);
        EffectVertex lastLeft = default, lastRight = default;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, share) = points[i];
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along, view.DirectionTo(position)).Normalized;
            side *= ribbon.Width * float.Lerp(1, ribbon.Taper, share) / 2;
            var ink = Ink.Of(ribbon.ColorAt(share), ribbon.Additive, heat);
            var left = new EffectVertex(position - side, leftUv, ink);
            var right = new EffectVertex(position + side, rightUv, ink);
            if (i > 0)
                batch.AddQuad(lastLeft, lastRight, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }

    private void Trace(RibbonVisual ribbon)
    {
        points.Clear();
        if (ribbon.PointCount < 2)
            return;
        var jitter = (ribbon as LineVisual)?.Jitter ?? 0;
        points.Add((ribbon.WorldPoint(0), ribbon.ShareAt(0)));
        for (var i = 1; i < ribbon.PointCount; i++)
        {
            var (from, to) = (ribbon.WorldPoint(i - 1), ribbon.WorldPoint(i));
            // With jitter, a segment 5 long gets 6 pieces: 5 / 0.8 is 6.25, cut to a whole number.
            var pieces = jitter > 0 ? Math.Clamp((int)(Vector3.Distance(from, to) / CrackleLength), 1, MostCrackles)
                : ribbon is { Colors: not null, PointCount: 2 } ? GradientPieces : 1;
            // Equal neighbours add no point, since a segment without length has no direction to
            // widen.
            for (var piece = 1; piece <= pieces && from != to; piece++)
            {
                var along = (float)piece / pieces;
                // The last point, like the first, is not displaced, so a jittering line still
                // meets its ends.
                var isEnd = piece == pieces && i == ribbon.PointCount - 1;
                var position = Vector3.Lerp(from, to, along) + (jitter > 0 && !isEnd ? Crackle(ribbon) * jitter : default);
                points.Add((position, float.Lerp(ribbon.ShareAt(i - 1), ribbon.ShareAt(i), along)));
            }
        }
    }

    private Vector3 Crackle(RibbonVisual ribbon)
    {
        var moment = MathF.Floor(Clock.Time * CracklesPerSecond) + ribbon.Arrival % 1000;
        // Each point takes two noise places: with 3 points listed, the next reads 6 for X and 7
        // for Z.
        var place = new Vector2(points.Count * 2, moment);
        return new Vector3(ValueNoise.At(place) * 2 - 1, 0, ValueNoise.At(place + Vector2.UnitX) * 2 - 1);
    }
}
