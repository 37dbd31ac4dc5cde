namespace Cinderframe.Platform.Graphics;

/// <summary>A light that is baked into a lightmap. Its range is measured over the floor.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range, float Intensity = 1);
