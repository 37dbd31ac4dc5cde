namespace Cinderframe.Platform.Buildings;

/// <summary>A place in a plan, or a step between places. Rows run down the screen and columns to the right.</summary>
public readonly record struct Cell(int Row, int Column)
{
    public const float Size = 3;

    public static readonly Cell Up = new(-1, 0);
    public static readonly Cell Right = new(0, 1);
    public static readonly Cell Down = new(1, 0);
    public static readonly Cell Left = new(0, -1);

    public static IReadOnlyList<Cell> Sides { get; } = [Up, Right, Down, Left];

    public static IReadOnlyList<Cell> Around { get; } = [.. Sides, Up + Left, Up + Right, Down + Left, Down + Right];

    /// <summary>The step turned a quarter clockwise on the screen.</summary>
    public Cell Clockwise => new(Column, -Row);

    /// <summary>The step in the world, where up the screen is +x and right is -z; a unit for each cell.</summary>
    public Vector3 Direction => new(-Row, 0, -Column);

    /// <summary>The heading of something that faces along the step.</summary>
    public float Yaw => MathF.Atan2(-Row, -Column) * Maths.RadiansToDegrees;

    public static Cell operator +(Cell a, Cell b) => new(a.Row + b.Row, a.Column + b.Column);

    public static Cell operator -(Cell a, Cell b) => new(a.Row - b.Row, a.Column - b.Column);

    public static Cell operator -(Cell step) => new(-step.Row, -step.Column);

    public static Cell operator *(Cell step, int times) => new(step.Row * times, step.Column * times);
}
