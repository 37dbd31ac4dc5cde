namespace Cinderframe.Platform.Buildings;

/// <summary>The families of cell kinds.</summary>
internal static class CellKinds
{
    extension(CellKind kind)
    {
        public static CellKind? DrawnBy(char character) => Enum.IsDefined((CellKind)character) ? (CellKind)character : null;

        public bool IsFlooring => kind is CellKind.Floor or CellKind.Hall or CellKind.Grating or CellKind.Lane or CellKind.Bridge;

        public bool IsWalkable => kind.IsFlooring || kind is CellKind.Beacon or CellKind.Shaft;

        /// <summary>Something that stands on the floor and is in the way.</summary>
        public bool IsFurniture => kind is CellKind.Railing or CellKind.Cover or CellKind.Pillar or CellKind.Machine;

        /// <summary>Drawn below the level of the floor.</summary>
        public bool IsSunken => kind is CellKind.Outside or CellKind.Channel or CellKind.Shaft;

        public bool HasFloor => !kind.IsSunken && kind != CellKind.Wall;
    }
}
