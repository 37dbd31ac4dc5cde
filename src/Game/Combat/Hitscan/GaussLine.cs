/*
 * ShowLine sets the geometry once, in the node's own space, so the node must be placed and turned
 * by the caller. After that OnFrame only changes width and tint, both worked out from Age. The
 * helix points live in a buffer that is kept between shots.
 */
namespace Cinderframe.Game.Combat;

/// <summary>What a rail gun's slug leaves in the air: a beam that thins and fades, inside a helix that lingers.</summary>
public sealed class GaussLine : SelfDeactivator
{
    private Vector3[] helix = [];

    public required LineVisual lr { get; init; }
    public required LineVisual spyral { get; init; }
    public Node? beamEffect { get; init; }
    public float startWidth { get; init; }
    public float finishWidth { get; init; }
    public required float timeToBeamHide { get; init; }
    public required float timeToSpyralHide { get; init; }

    /// <summary>The radius of the helix.</summary>
    public float a { get; init; }

    /// <summary>The length of beam that one turn takes.</summary>
    public required float turnsPerLength { get; init; }

    public required float pointsPerTurn { get; init; }

    public float width { get => lr.Width; private set => lr.Width = value; }
    public Color lineColor { get => lr.Tint; private set => lr.Tint = value; }
    public Color spyralColor { get => spyral.Tint; private set => spyral.Tint = value; }

    /// <summary>Draws the beam from the node along its forward direction.</summary>
    public void ShowLine(float length)
    {
        var end = Vector3.Forward * length;
        lr.SetPoints(Vector3.Zero, end);
        beamEffect?.LocalPosition = end;
        // With length 50, 5 per turn and 20 points per turn, this gives 200 points, and the angle
        // passed on is 3600 degrees, or ten turns.
        var count = (int)(length / turnsPerLength * pointsPerTurn);
        spyral.SetPoints(GetPoints(length, count, count * 360 / pointsPerTurn));
        Fade();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Fade();
    }

    private ReadOnlySpan<Vector3> GetPoints(float length, int count, float angle)
    {
        // The buffer only grows. A shorter beam leaves old points at its end, which is why the
        // span returned is cut to count.
        if (helix.Length < count)
            helix = new Vector3[count];
        for (var i = 0; i < count; i++)
            helix[i] = GetPoint((float)i / count, length, angle);
        return helix.AsSpan(0, count);
    }

    private Vector3 GetPoint(float t, float length, float angle) =>
        Vector3.Forward * length * t + Quaternion.AngleAxis(t * angle, Vector3.Forward) * Vector3.Up * a;

    private void Fade()
    {
        var beamShare = Maths.Clamp01(Age / timeToBeamHide);
        width = Maths.Lerp(startWidth, finishWidth, beamShare);
        lineColor = Color.White.WithAlpha(1 - beamShare);
        // The helix fades in and out again: its alpha is 0 at the start, 1 at half of
        // timeToSpyralHide and 0 at the end.
        spyralColor = Color.White.WithAlpha(Maths.Clamp01(1 - MathF.Abs(2 * Age / timeToSpyralHide - 1)));
    }
}
