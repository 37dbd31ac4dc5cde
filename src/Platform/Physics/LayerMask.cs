namespace Cinderframe.Platform.Physics;

/// <summary>A set of physics layers, made by <see cref="Layers.Mask"/>.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public bool Meets(LayerMask other) => (Bits & other.Bits) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
