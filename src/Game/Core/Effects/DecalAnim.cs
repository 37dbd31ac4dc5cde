namespace Cinderframe.Game.Core;

/// <summary>Plays a sprite sheet once, row by row from the top, and holds its last picture.</summary>
public sealed class DecalAnim : Component
{
    private const float LastProgress = 0.99f;

    private float timer;

    /// <summary>The sheet's columns.</summary>
    public required int Width { get; init; }

    /// <summary>The sheet's rows.</summary>
    public required int Height { get; init; }

    public required float AnimTime { get; init; }
    public required SpriteVisual Rend { get; init; }

    protected override void OnEnabled()
    {
        timer = 0;
        Show(cell: 0);
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        Show((int)(MathF.Min(timer / AnimTime, LastProgress) * Width * Height));
    }

    private void Show(int cell)
    {
        var (row, column) = Math.DivRem(cell, Width);
        Rend.Region = new Vector4((float)column / Width, (float)row / Height, 1f / Width, 1f / Height);
    }
}
