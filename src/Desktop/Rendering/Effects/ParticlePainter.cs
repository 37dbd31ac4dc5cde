namespace Cinderframe.Desktop;

/// <summary>Turns particles, halos and blob shadows into quads.</summary>
public sealed class ParticlePainter(EffectBatch batch)
{
    /// <summary>Enough to clear the part that shines, and too little to shine through the robot that carries it.</summary>
    private const float HaloLift = 0.3f;

    /// <summary>Pure addition would turn an amber lamp lemon yellow.</summary>
    private const float HaloCover = 0.6f;

    /// <summary>Smoke is at its largest as it fades out, when it costs most and no longer shows.</summary>
    private const float Imperceptible = 0.012f;

    public void Paint(ParticleEmitter emitter, in Viewpoint view)
    {
        var region = batch.Use(emitter.Shape);
        var heat = ShapeAtlas.HeatOf(emitter.Shape);
        var points = emitter.Stretch > 0 || emitter.Length != 1 || emitter.Shape == ParticleShape.Muzzle;
        var staysLevel = emitter.Spin.Max == 0 && emitter.Shape is ParticleShape.Plus or ParticleShape.Star;
        for (var i = 0; i < emitter.Particles.Count; i++)
        {
            var (position, velocity, size, roll, color) = emitter.PoseOf(emitter.Particles[i]);
            var length = size * emitter.Length + velocity.Length() * emitter.Stretch;
            if (color.A < Imperceptible || !view.Frustum.Touches(Extent.Around(position, MathF.Max(size, length))))
                continue;

            var normal = emitter.OnGround ? Vector3.Down : view.Forward;
            var (sin, cos) = MathF.SinCos(staysLevel ? 0 : roll);
            var up = emitter.OnGround ? new Vector3(sin, 0, cos) : view.Up * cos + view.Right * sin;
            if (points && Across(velocity, emitter.OnGround ? normal : view.DirectionTo(position)) is { } along)
                up = along;
            if (emitter.Shape == ParticleShape.Muzzle)
                position += up * length / 2;
            var scale = emitter.OnGround ? 1 : view.BringNearer(ref position, size * 0.4f);
            var right = Vector3.Cross(up, normal).Normalized;
            var ink = Ink.Of(color, emitter.Additive, heat);
            batch.AddQuad(position, right * (size * scale / 2), up * (length * scale / 2), region, ink);
        }
    }

    public void Paint(Halo halo, Color tint, in Viewpoint view)
    {
        var (from, to) = (halo.From, halo.To);
        if (!view.Frustum.Touches(Extent.Around(from, 0).Including(to).Grown(halo.Radius)))
            return;
        var region = batch.UseGlow();
        var color = halo.Color * tint;
        var ink = new Ink(new Vector4(color.Rgb, HaloCover) * color.A, 0);
        view.BringNearer(ref to, HaloLift);
        var radius = halo.Radius * view.BringNearer(ref from, HaloLift);
        var up = (Across(to - from, view.Forward) ?? view.Up) * radius;
        var right = Vector3.Cross(up, view.Forward);
        if (Vector3.Distance(from, to) < radius)
        {
            batch.AddQuad((from + to) / 2, right, up + (to - from) / 2, region, ink);
            return;
        }

        // The two halves of the round glow are its ends, and its middle row is drawn out between them.
        var half = region.W / 2;
        batch.AddQuad(to + up / 2, right, up / 2, region with { W = half }, ink);
        batch.AddQuad((from + to) / 2, right, (to - from) / 2, region with { Y = region.Y + half, W = 0 }, ink);
        batch.AddQuad(from - up / 2, right, up / 2, region with { Y = region.Y + half, W = half }, ink);
    }

    public void Paint(BlobShadow shadow)
    {
        // The glow shape has all but faded at two thirds of its radius.
        const float Reach = 0.72f;
        var node = shadow.Node;
        var forward = node.Forward.Flat.Normalized is var heading && heading != Vector3.Zero ? heading : Vector3.Forward;
        var size = shadow.Size * node.Scale.X * Reach;
        batch.AddQuad(node.Position.Flat, Vector3.Cross(Vector3.Up, forward) * size.X, forward * size.Y,
            batch.UseGlow(), new Ink(new Vector4(0, 0, 0, shadow.Opacity * shadow.Tint.A), 0));
    }

    /// <summary>The direction in which a vector seems to point when seen along a line, if it has one.</summary>
    private static Vector3? Across(Vector3 vector, Vector3 sight)
    {
        var across = vector - sight * Vector3.Dot(vector, sight);
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : null;
    }
}
