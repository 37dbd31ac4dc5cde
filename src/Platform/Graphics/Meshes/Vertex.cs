namespace Cinderframe.Platform.Graphics;

/// <summary>A corner of a triangle, laid out as the GPU reads it.</summary>
/// <param name="Paint">The colour under the texture.</param>
/// <param name="Shade">Multiplies paint and texture alike: below 1 at the foot of a part, above 1 on its bevels.</param>
/// <param name="Glow">The share of the colour that shows whatever the light.</param>
/// <param name="Gloss">The strength of highlights.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Paint, float Shade, float Glow, float Gloss);
