namespace Cinderframe.Platform.Graphics;

/// <summary>Looks along its node's z. Pixels and viewport shares count from the lower left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The layer that only a camera which asks for it draws.</summary>
    public const string MiniMapLayer = "MiniMap";

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Above 0 the camera is orthographic, and this is half the height of what it sees.</summary>
    public float Size { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 300;
    public Color Background { get; set; } = new(0.016f, 0.02f, 0.03f, 1);

    /// <summary>If set, the camera is an inset: it draws a square picture that a widget shows by this name.</summary>
    public string? TextureName { get; init; }

    /// <summary>The layers that an inset draws.</summary>
    public string[] DrawnLayers { get; init; } = [MiniMapLayer];

    public bool IsInset => TextureName is not null;
    public float Aspect => IsInset ? 1 : World.View.ScreenSize.X / World.View.ScreenSize.Y;

    public Matrix4x4 ViewProjection
    {
        get
        {
            var projection = Size > 0
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * Aspect, 2 * Size, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);
            return Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * projection;
        }
    }

    public Frustum Frustum => new(ViewProjection);

    public bool Draws(string layer) => IsInset ? Array.IndexOf(DrawnLayers, layer) >= 0 : layer != MiniMapLayer;

    /// <summary>x and y run from 0 to 1 across the picture; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var offset = point - Node.Position;
        var depth = Vector3.Dot(offset, Node.Forward);
        var height = 2 * HalfHeightAt(depth == 0 ? 1e-6f : depth);
        return new Vector3(
            0.5f + Vector3.Dot(offset, Node.Right) / (height * Aspect), 0.5f + Vector3.Dot(offset, Node.Up) / height, depth);
    }

    /// <summary>x and y are pixels; z is the distance ahead.</summary>
    public Vector3 ToScreen(Vector3 point) => ToViewport(point) * new Vector3(World.View.ScreenSize, 1);

    /// <summary>The opposite of <see cref="ToViewport"/>.</summary>
    public Vector3 FromViewport(Vector3 point)
    {
        var across = Node.Right * ((point.X - 0.5f) * Aspect) + Node.Up * (point.Y - 0.5f);
        return Node.Position + Node.Forward * point.Z + across * (2 * HalfHeightAt(point.Z));
    }

    /// <summary>The opposite of <see cref="ToScreen"/>.</summary>
    public Vector3 FromScreen(Vector3 point) => FromViewport(point / new Vector3(World.View.ScreenSize, 1));

    public SightLine ScreenRay(Vector2 pixel)
    {
        var origin = FromScreen(new Vector3(pixel, 0));
        return new SightLine(origin, (FromScreen(new Vector3(pixel, Far)) - origin).Normalized);
    }

    protected override void OnEnabled() => World.View.Cameras.Add(this);

    protected override void OnDisabled() => World.View.Cameras.Remove(this);

    private float HalfHeightAt(float depth) => Size > 0 ? Size : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
