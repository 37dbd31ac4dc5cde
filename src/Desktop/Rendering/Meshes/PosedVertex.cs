namespace Cinderframe.Desktop;

/// <summary>A corner of a mesh placed in the world, with the tint and the flare of its copy.</summary>
public readonly record struct PosedVertex(Vertex Vertex, Vector4 Tint, float Flare);
