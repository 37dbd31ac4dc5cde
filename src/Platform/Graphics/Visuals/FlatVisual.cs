namespace Cinderframe.Platform.Graphics;

/// <summary>A picture or a text that lies in a plane of the world.</summary>
public abstract class FlatVisual : Visual
{
    public Facing Facing { get; set; }

    /// <summary>The point that sits on the node: (0, 0) is the lower left corner and (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Drawn over walls and robots instead of behind them.</summary>
    public bool OnTop { get; set; }
}
