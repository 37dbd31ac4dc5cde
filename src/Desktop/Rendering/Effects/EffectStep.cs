namespace Cinderframe.Desktop;

public enum EffectStepKind
{
    /// <summary>Sets the view and projection that follow.</summary>
    Aim,

    /// <summary>A run of the recorded triangles, all with one texture.</summary>
    Triangles,

    Mesh,
}

/// <summary>One thing that <see cref="EffectBatch"/> recorded, in order.</summary>
public readonly record struct EffectStep(EffectStepKind Kind)
{
    public Matrix4x4 ViewProjection { get; init; }
    public uint Texture { get; init; }

    /// <summary>The vertices of a run.</summary>
    public int First { get; init; }

    public int Count { get; init; }

    /// <summary>The mesh as the world has it, which the recording reads and the sending copies; never the drawing.</summary>
    public Mesh? Source { get; init; }

    /// <summary>The GPU's copy of <see cref="Source"/> as it was recorded, which the drawing reads.</summary>
    public GpuMesh? Copy { get; init; }

    public MeshLook Look { get; init; }
    public MeshStyle Style { get; init; }
}
