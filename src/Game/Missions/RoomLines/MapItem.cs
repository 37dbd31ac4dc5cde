namespace Cinderframe.Game.Missions;

/// <summary>A room piece with a joint at either end.</summary>
public sealed class MapItem : Component
{
    /// <summary>The joint by which the piece joins the front of a line.</summary>
    public MapCreatorDirection firstDirection { get; init; }

    /// <summary>The joint by which the piece joins the back of a line.</summary>
    public MapCreatorDirection secondDirection { get; init; }

    public float WidthScale { get; init; } = 1;
    public float HeightScale { get; init; } = 1;

    /// <summary>Whole degrees about the vertical, from 0 to 359.</summary>
    public int Heading => Maths.RoundToInt(Maths.Repeat(Node.EulerAngles.Y, 360)) % 360;

    /// <summary>The piece's size along x and z as it now stands.</summary>
    public Vector2 Footprint => Heading is 90 or 270 ? new(HeightScale, WidthScale) : new(WidthScale, HeightScale);
}
