namespace Cinderframe.Platform.Buildings;

/// <summary>The look of a district: what its plans are built from. Models stand at their origin and face +z.</summary>
[SharedAsset("kits")]
[LowerCaseKeys]
public sealed class PlanKit
{
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The colours of the pools of light that fall from the unseen ceiling.</summary>
    public required Color[] Pools { get; init; }

    public required Dictionary<CellKind, Flooring> Floors { get; init; }

    /// <summary>The strip of floor along walls.</summary>
    public required Material Skirting { get; init; }

    /// <summary>The strip of floor along a drop.</summary>
    public required Material Brink { get; init; }

    /// <summary>The face of a wall, from the floor up and over the rim. The roof lies where the last band ends.</summary>
    public required WallBand[] Wall { get; init; }

    public required Material Roof { get; init; }

    /// <summary>The sides of everything, below the floor.</summary>
    public required Material Bank { get; init; }

    public required Lowland Channel { get; init; }
    public required Lowland Outside { get; init; }

    /// <summary>At the foot of a wall's face, looking into the room; it brings its own light.</summary>
    public required Model WallLamp { get; init; }

    /// <summary>Placed like the lamps, and no more than half a unit deep.</summary>
    public required PropSet Fittings { get; init; }

    /// <summary>On the floor against a wall. Nothing collides with it, so it is low and under a unit deep.</summary>
    public required PropSet Clutter { get; init; }

    /// <summary>On top of walls, and low enough to hide nothing.</summary>
    public required PropSet RoofProps { get; init; }

    /// <summary>On top of walls with nothing behind them, and as tall as they like.</summary>
    public required PropSet Skyline { get; init; }

    public required Model[] Covers { get; init; }
    public required Model[] Pillars { get; init; }
    public required Model Beacon { get; init; }

    /// <summary>Half a cell of railing, from its post along +z.</summary>
    public required Model Railing { get; init; }

    /// <summary>One must be a single cell.</summary>
    public required Landmark[] Machines { get; init; }

    /// <summary>Markings for the middle of open floor.</summary>
    public required Landmark[] Emblems { get; init; }
}
