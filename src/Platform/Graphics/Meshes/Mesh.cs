namespace Cinderframe.Platform.Graphics;

/// <summary>Triangles, with their halos and lamps. The meshes of a model are shared: never change one.</summary>
public sealed class Mesh
{
    private readonly List<MeshSection> sections = [];

    public IReadOnlyList<MeshSection> Sections => sections;
    public List<Halo> Halos { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public Extent Bounds { get; private set; } = Extent.Empty;

    /// <summary>Rises with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public int TriangleCount { get; private set; }
    public bool IsEmpty => TriangleCount == 0 && Halos.Count == 0 && Lamps.Count == 0;

    /// <summary>All the solid meshes shown at and below a node as one, in their present pose and the node's space.</summary>
    public static Mesh Combine(Node root)
    {
        var combined = new Mesh();
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        foreach (var visual in root.AllInChildren<MeshVisual>())
        {
            if (visual is { Enabled: true, Style: MeshStyle.Lit, Mesh: { } mesh })
                combined.Append(mesh, visual.Node.WorldMatrix * toRoot);
        }

        return combined;
    }

    public void Clear()
    {
        foreach (var section in sections)
        {
            section.Vertices.Clear();
            section.Indices.Clear();
        }

        Halos.Clear();
        Lamps.Clear();
        Bounds = Extent.Empty;
        TriangleCount = 0;
        Version++;
    }

    /// <summary>Replaces the contents by white triangles that face up. Allocates nothing once the mesh has grown.</summary>
    public void SetTriangles(List<Vector3> points, List<int> indices)
    {
        Clear();
        var section = SectionFor(null);
        foreach (var point in points)
            AddVertex(section, new Vertex(point, Vector3.UnitY, default, Color.White, 1, 0, 0));
        section.Indices.AddRange(indices);
        TriangleCount = indices.Count / 3;
    }

    /// <summary>Adds a convex polygon whose corners go clockwise seen from the front.</summary>
    public void AddPolygon(string? texture, ReadOnlySpan<Vertex> corners)
    {
        var section = SectionFor(texture);
        var first = section.Vertices.Count;
        foreach (var corner in corners)
            AddVertex(section, corner);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(section, first, first + i - 1, first + i);
        Version++;
    }

    /// <summary>Adds a moved copy of another mesh. The matrix may scale and mirror.</summary>
    /// <param name="dropUndersides">Leaves out the triangles that face straight down.</param>
    public void Append(Mesh other, in Matrix4x4 matrix, bool dropUndersides = false)
    {
        const float FacingDown = -0.95f;
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var mirrors = matrix.GetDeterminant() < 0;
        foreach (var source in other.sections)
        {
            var section = SectionFor(source.Texture);
            var first = section.Vertices.Count;
            foreach (var vertex in source.Vertices)
            {
                AddVertex(section, vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized,
                });
            }

            for (var i = 0; i < source.Indices.Count; i += 3)
            {
                var (a, b, c) = (first + source.Indices[i], first + source.Indices[i + 1], first + source.Indices[i + 2]);
                var vertices = section.Vertices;
                if (dropUndersides && vertices[a].Normal.Y < FacingDown && vertices[b].Normal.Y < FacingDown)
                    continue;
                AddTriangle(section, a, mirrors ? c : b, mirrors ? b : c);
            }
        }

        foreach (var halo in other.Halos)
            Halos.Add(halo.Transformed(matrix));
        foreach (var lamp in other.Lamps)
            Lamps.Add(lamp with { Position = Vector3.Transform(lamp.Position, matrix) });
        Version++;
    }

    /// <summary>Gives back the room that was kept for further triangles.</summary>
    public void TrimExcess()
    {
        foreach (var section in sections)
        {
            section.Vertices.TrimExcess();
            section.Indices.TrimExcess();
        }
    }

    private void AddVertex(MeshSection section, in Vertex vertex)
    {
        section.Vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
    }

    private void AddTriangle(MeshSection section, int a, int b, int c)
    {
        section.Indices.Add(a);
        section.Indices.Add(b);
        section.Indices.Add(c);
        TriangleCount++;
    }

    private MeshSection SectionFor(string? texture)
    {
        foreach (var section in sections)
        {
            if (section.Texture == texture)
                return section;
        }

        sections.Add(new MeshSection(texture));
        return sections[^1];
    }
}
