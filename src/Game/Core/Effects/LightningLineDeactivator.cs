namespace Cinderframe.Game.Core;

/// <summary>Fades a line out over exactly the time after which it is switched off.</summary>
public sealed class LightningLineDeactivator : SelfDeactivator
{
    public required LineVisual lr { get; init; }

    public Color lineColor
    {
        get => lr.StartColor;
        set
        {
            lr.StartColor = value;
            lr.EndColor = value;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        lineColor = Color.White;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        lineColor = lineColor.WithAlpha(1 - Ease.OutCirc.Evaluate(Maths.Clamp01(Age / timeToDeactivate)));
    }
}
