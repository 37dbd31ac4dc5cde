using System.Runtime.InteropServices;

namespace Cinderframe.Desktop;

/// <summary>
/// The corners of each piece of a mesh: of each set of triangles joined by shared corners. A mesh is built of solids that share
/// no corners, most of them convex, and the outline round a convex piece's corners is its own. A piece that is not convex, such
/// as a ring or a bent plate, keeps its triangles too.
/// </summary>
public sealed class MeshPieces
{
    private readonly List<Vector3> corners = [];
    private readonly List<int> cornerEnds = [];
    private readonly List<int> triangles = [];
    private readonly List<int> triangleEnds = [];
    private readonly List<bool> closed = [];

    /// <summary>The mesh's version that the pieces were found in.</summary>
    public int Version { get; private set; } = -1;

    public int Count => cornerEnds.Count;

    /// <summary>Each of a piece's corners once.</summary>
    public ReadOnlySpan<Vector3> CornersOf(int piece) => Slice(corners, cornerEnds, piece);

    /// <summary>Three corners to a triangle, as indices into <see cref="CornersOf"/>; none if the piece is convex.</summary>
    public ReadOnlySpan<int> TrianglesOf(int piece) => Slice(triangles, triangleEnds, piece);

    /// <summary>
    /// Whether a piece that keeps its triangles closes round on itself. Then a line through it meets a face turned towards its
    /// start and one turned away, so either kind alone covers its shadow.
    /// </summary>
    public bool IsClosed(int piece) => closed[piece];

    public void Find(Mesh mesh, Scratch scratch)
    {
        Version = mesh.Version;
        scratch.Clear();
        foreach (var section in mesh.Sections)
        {
            for (var i = 0; i < section.Indices.Count; i += 3)
            {
                scratch.AddTriangle(
                    section.Vertices[section.Indices[i]].Position,
                    section.Vertices[section.Indices[i + 1]].Position,
                    section.Vertices[section.Indices[i + 2]].Position);
            }
        }

        scratch.LayOut(this);
    }

    private static ReadOnlySpan<T> Slice<T>(List<T> items, List<int> ends, int piece) =>
        CollectionsMarshal.AsSpan(items)[(piece == 0 ? 0 : ends[piece - 1])..ends[piece]];

    /// <summary>What finding pieces needs, kept from one mesh to the next: once it has grown, it allocates nothing.</summary>
    public sealed class Scratch
    {
        /// <summary>How far a convex piece's corner may stand out of a face's plane, as a share of the piece's size.</summary>
        private const float Flatness = 1e-3f;

        private readonly Dictionary<Vector3, int> ids = [];
        private readonly List<Vector3> cornerOf = [];
        private readonly List<int> parents = [];
        private readonly List<int> triangleIds = [];
        private readonly List<int> pieceOf = [];
        private readonly List<int> placeOf = [];
        private readonly List<int> starts = [];
        private readonly List<int> sortedTriangles = [];
        private readonly List<int> triangleOwners = [];
        private readonly List<int> triangleStarts = [];
        private readonly Dictionary<(int, int), int> edges = [];

        public void Clear()
        {
            ids.Clear();
            cornerOf.Clear();
            parents.Clear();
            triangleIds.Clear();
        }

        public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
        {
            var first = IdOf(a);
            triangleIds.AddRange(first, IdOf(b), IdOf(c));
            Join(first, triangleIds[^2]);
            Join(first, triangleIds[^1]);
        }

        /// <summary>Writes the corners piece by piece, and the triangles of the pieces that are not convex.</summary>
        public void LayOut(MeshPieces pieces)
        {
            var count = NumberPieces();
            LayOutCorners(count, pieces.corners, pieces.cornerEnds);
            SortTriangles(count);
            pieces.triangles.Clear();
            pieces.triangleEnds.Clear();
            pieces.closed.Clear();
            for (var piece = 0; piece < count; piece++)
            {
                var first = starts[piece];
                var corners = CollectionsMarshal.AsSpan(pieces.corners)[first..starts[piece + 1]];
                var own = CollectionsMarshal.AsSpan(sortedTriangles)[triangleStarts[piece]..triangleStarts[piece + 1]];
                var isConvex = IsConvex(corners, own, first);
                if (!isConvex)
                {
                    foreach (var triangle in own)
                    {
                        for (var corner = 0; corner < 3; corner++)
                            pieces.triangles.Add(placeOf[triangleIds[triangle + corner]] - first);
                    }
                }

                pieces.triangleEnds.Add(pieces.triangles.Count);
                pieces.closed.Add(!isConvex && IsClosed(own));
            }
        }

        private int IdOf(Vector3 corner)
        {
            if (ids.TryGetValue(corner, out var id))
                return id;
            ids[corner] = parents.Count;
            cornerOf.Add(corner);
            parents.Add(parents.Count);
            return parents.Count - 1;
        }

        private void Join(int a, int b) => parents[RootOf(b)] = RootOf(a);

        private int RootOf(int id)
        {
            while (parents[id] != id)
                id = parents[id] = parents[parents[id]];
            return id;
        }

        /// <summary>Numbers the pieces in the order of their roots, and gives each corner its piece's number.</summary>
        private int NumberPieces()
        {
            pieceOf.Clear();
            var count = 0;
            for (var id = 0; id < parents.Count; id++)
                pieceOf.Add(parents[id] == id ? count++ : -1);

            // A root keeps its own number, so every corner can read it there.
            for (var id = 0; id < parents.Count; id++)
                pieceOf[id] = pieceOf[RootOf(id)];
            return count;
        }

        private void LayOutCorners(int count, List<Vector3> corners, List<int> ends)
        {
            StartsOf(count, pieceOf, starts);
            corners.Clear();
            corners.AddRange(cornerOf);
            ends.Clear();
            for (var piece = 1; piece <= count; piece++)
                ends.Add(starts[piece]);

            placeOf.Clear();
            var laid = CollectionsMarshal.AsSpan(corners);
            for (var id = 0; id < parents.Count; id++)
            {
                // Each piece's start moves on as it is filled, and is set back once all are in.
                var place = starts[pieceOf[id]]++;
                placeOf.Add(place);
                laid[place] = cornerOf[id];
            }

            StartsOf(count, pieceOf, starts);
        }

        /// <summary>Lists the triangles, by their first index, piece by piece.</summary>
        private void SortTriangles(int count)
        {
            triangleOwners.Clear();
            sortedTriangles.Clear();
            for (var triangle = 0; triangle < triangleIds.Count; triangle += 3)
            {
                triangleOwners.Add(pieceOf[triangleIds[triangle]]);
                sortedTriangles.Add(0);
            }

            StartsOf(count, triangleOwners, triangleStarts);
            for (var triangle = 0; triangle < triangleOwners.Count; triangle++)
                sortedTriangles[triangleStarts[triangleOwners[triangle]]++] = 3 * triangle;
            StartsOf(count, triangleOwners, triangleStarts);
        }

        /// <summary>Where each piece's run starts in a list of things sorted by piece, and one past the last.</summary>
        private static void StartsOf(int count, IReadOnlyList<int> pieceOfEach, List<int> startsOut)
        {
            startsOut.Clear();
            for (var piece = 0; piece <= count; piece++)
                startsOut.Add(0);
            foreach (var piece in pieceOfEach)
                startsOut[piece + 1]++;
            for (var piece = 1; piece <= count; piece++)
                startsOut[piece] += startsOut[piece - 1];
        }

        /// <summary>Whether every edge has a triangle on each side, so that the piece has no hole to see into.</summary>
        private bool IsClosed(ReadOnlySpan<int> ownTriangles)
        {
            edges.Clear();
            foreach (var triangle in ownTriangles)
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    var (a, b) = (triangleIds[triangle + corner], triangleIds[triangle + (corner + 1) % 3]);
                    var edge = (Math.Min(a, b), Math.Max(a, b));
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }

            foreach (var count in edges.Values)
            {
                if (count != 2)
                    return false;
            }

            return true;
        }

        /// <summary>Whether every corner lies behind or on the plane of every face.</summary>
        private bool IsConvex(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> ownTriangles, int first)
        {
            var bounds = Extent.Empty;
            foreach (var corner in corners)
                bounds = bounds.Including(corner);
            var slack = Flatness * bounds.Size.Length();
            foreach (var triangle in ownTriangles)
            {
                var a = corners[placeOf[triangleIds[triangle]] - first];
                var b = corners[placeOf[triangleIds[triangle + 1]] - first];
                var normal = Vector3.Cross(b - a, corners[placeOf[triangleIds[triangle + 2]] - first] - a);
                var length = normal.Length();
                if (length < 1e-12f)
                    continue;
                normal /= length;
                var (lowest, highest) = (0f, 0f);
                foreach (var corner in corners)
                {
                    var height = Vector3.Dot(corner - a, normal);
                    (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
                }

                // Which side is out depends on how the faces wind, so a convex piece has all its corners on one side.
                if (lowest < -slack && highest > slack)
                    return false;
            }

            return true;
        }
    }
}
