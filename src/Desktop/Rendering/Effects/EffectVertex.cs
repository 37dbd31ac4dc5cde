namespace Cinderframe.Desktop;

/// <summary>A corner of a particle, a ribbon, a sprite or a letter, in world space.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, Ink Ink);
