namespace Cinderframe.Game.Combat;

/// <summary>The physics layers that weapons look at.</summary>
public static class CombatLayers
{
    /// <summary>Everything that stops a shot.</summary>
    public static readonly LayerMask Solid = Layers.Mask(Layers.Units, Layers.Obstacles, Layers.Props, Layers.Targetables);

    /// <summary>What a safety lock or a lock-on sees: it looks past loose props.</summary>
    public static readonly LayerMask LineOfFire = Layers.Mask(Layers.Units, Layers.Obstacles, Layers.Targetables);

    /// <summary>What a rocket that falls from the sky lands on.</summary>
    public static readonly LayerMask Landing = Layers.Mask(Layers.Units, Layers.Obstacles, Layers.Props);

    public static readonly LayerMask Targetables = Layers.Mask(Layers.Targetables);
    public static readonly LayerMask Props = Layers.Mask(Layers.Props);
}
