namespace Cinderframe.Game.Missions;

/// <summary>Draws a wire box round the visual on its node.</summary>
public sealed class ShowBounds : Component
{
    private const float WireWidth = 0.08f;

    private static readonly Color WireColor = new(1, 0.92156863f, 0.015686275f, 1);

    // One stroke along all twelve edges. A corner's bits say whether its x, y and z are the greatest.
    private static readonly int[] Stroke = [0, 1, 5, 4, 0, 2, 3, 1, 3, 7, 5, 7, 6, 4, 6, 2];

    private readonly Vector3[] points = new Vector3[Stroke.Length];
    private LineVisual? wire;

    protected override void OnFrame()
    {
        if (Get<Visual>() is not { Bounds: var bounds })
            return;
        wire ??= new Node("bounds", Node).Add(new LineVisual { IsLocal = false, Width = WireWidth, Tint = WireColor });
        for (var i = 0; i < Stroke.Length; i++)
        {
            var corner = new Vector3(Stroke[i] & 1, (Stroke[i] >> 1) & 1, Stroke[i] >> 2);
            points[i] = bounds.Min + (bounds.Max - bounds.Min) * corner;
        }

        wire.SetPoints(points);
    }
}
