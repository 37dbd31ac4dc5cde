namespace Cinderframe.Platform.Physics;

/// <summary>A rectangle of grid cells. The default is empty.</summary>
internal readonly record struct CellRange(int X, int Z, int Width, int Depth);
