namespace Cinderframe.Platform.Navigation;

/// <summary>A point of the mesh, with the triangle that holds it.</summary>
internal readonly record struct MeshPoint(Vector2 Position, int Triangle);
