using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>
/// Chunks of scenery in one buffer, texture by texture, so that the chunks in view that share a texture go in one call. A
/// software rasteriser spends more on a call than on the hundred triangles that a chunk has of one texture.
/// </summary>
public sealed class SceneryBatch : IDisposable
{
    private readonly GL gl;
    private readonly IndexedArray array;
    private readonly Dictionary<Mesh, int> slots = [];
    private readonly List<Layer> layers = [];

    private readonly List<string?> textures = [];

    // Scratch for the calls: the seen chunks' slots, then the runs of indices that lie end to end.
    private readonly int[] seenSlots;
    private readonly int[] runFirsts;
    private readonly int[] runCounts;
    private readonly nint[] offsets;
    private int seenCount;

    public SceneryBatch(GL gl, List<Mesh> chunks)
    {
        this.gl = gl;
        (seenSlots, runFirsts, runCounts) = (new int[chunks.Count], new int[chunks.Count], new int[chunks.Count]);
        offsets = new nint[chunks.Count];
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var slot = 0; slot < chunks.Count; slot++)
            slots[chunks[slot]] = slot;

        foreach (var texture in chunks.SelectMany(chunk => chunk.Sections).Select(section => section.Texture).Distinct())
        {
            var layer = new Layer(new int[chunks.Count], new int[chunks.Count]);
            for (var slot = 0; slot < chunks.Count; slot++)
            {
                layer.Firsts[slot] = indices.Count;
                foreach (var section in chunks[slot].Sections.Where(section => section.Texture == texture))
                {
                    indices.AddRange(section.Indices.Select(index => vertices.Count + index));
                    vertices.AddRange(section.Vertices);
                }

                layer.Counts[slot] = indices.Count - layer.Firsts[slot];
            }

            layers.Add(layer);
            textures.Add(texture);
        }

        array = IndexedArray.Of<Vertex>(gl, GpuMesh.Layout);
        array.Fill<Vertex>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
    }

    /// <summary>The texture of each layer, in the order in which they are drawn.</summary>
    public IReadOnlyList<string?> Textures => textures;

    /// <summary>Notes the chunks in view, which must be some of those it was made of, in the same order.</summary>
    public void See(List<Mesh> seen)
    {
        seenCount = seen.Count;
        for (var i = 0; i < seen.Count; i++)
            seenSlots[i] = slots[seen[i]];
    }

    /// <summary>Draws a layer of the chunks in view, with the shader and texture now in use.</summary>
    /// <returns>The number of triangles drawn.</returns>
    public unsafe int Draw(int layer)
    {
        var (firsts, counts) = (layers[layer].Firsts, layers[layer].Counts);
        var (runs, indices) = (0, 0);
        foreach (var slot in seenSlots.AsSpan(0, seenCount))
        {
            if (counts[slot] == 0)
                continue;
            if (runs > 0 && runFirsts[runs - 1] + runCounts[runs - 1] == firsts[slot])
            {
                runCounts[runs - 1] += counts[slot];
            }
            else
            {
                (runFirsts[runs], runCounts[runs]) = (firsts[slot], counts[slot]);
                runs++;
            }

            indices += counts[slot];
        }

        if (runs == 0)
            return 0;
        for (var run = 0; run < runs; run++)
            offsets[run] = runFirsts[run] * sizeof(int);

        array.Bind();
        fixed (int* countsOf = runCounts)
        fixed (nint* offsetsOf = offsets)
            gl.MultiDrawElements(PrimitiveType.Triangles, (uint*)countsOf, DrawElementsType.UnsignedInt, (void**)offsetsOf, (uint)runs);

        return indices / 3;
    }

    public void Dispose() => array.Dispose();

    /// <summary>Where each chunk's triangles of one texture lie in the index buffer, in indices.</summary>
    private sealed record Layer(int[] Firsts, int[] Counts);
}
