namespace Cinderframe.Platform.Graphics;

/// <summary>The light that is everywhere in a scene, before any lamp.</summary>
public sealed class Atmosphere
{
    /// <summary>Reaches every corner.</summary>
    public Color Ambient { get; init; } = new(0.3f, 0.34f, 0.43f, 1);

    /// <summary>Falls from high above, and casts shadows.</summary>
    public Color Key { get; init; } = new(0.26f, 0.27f, 0.3f, 1);

    /// <summary>Towards the key light, which must be above the horizon and not straight overhead.</summary>
    public Vector3 KeyDirection { get; init; } = new(0.25f, 1, 0.55f);

    /// <summary>Catches the edges of things that move.</summary>
    public Color Rim { get; init; } = new(0.35f, 0.55f, 0.75f, 1);
}
