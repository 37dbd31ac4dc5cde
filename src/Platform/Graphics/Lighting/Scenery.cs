namespace Cinderframe.Platform.Graphics;

/// <summary>Static geometry as it is drawn: merged into chunks that can be culled, with its light baked.</summary>
/// <param name="Props">All that was placed as a mesh.</param>
/// <param name="Ground">All that was laid as quads: few triangles, and most of the picture.</param>
public sealed record Scenery(List<Mesh> Props, List<Mesh> Ground, Lightmap Lightmap);
