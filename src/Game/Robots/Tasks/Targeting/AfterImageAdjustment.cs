namespace Cinderframe.Game.Robots;

/// <summary>Finds where the target was a moment ago. Enemies aim there, which is why moving dodges their fire.</summary>
public sealed class AfterImageAdjustment : TreeTask
{
    public SharedTarget MyTarget { get; init; } = new();
    public Shared<Vector3> AfterImage { get; init; } = new();
    public Shared<float> AfterImageDelay { get; init; } = 0.3f;

    protected override TickStatus OnTick()
    {
        var target = MyTarget.Value;
        if (!target.Exists())
        {
            AfterImage.Value = Vector3.Zero;
            return TickStatus.Failure;
        }

        var history = target.AfterImages;
        var index = history.Count - Maths.RoundToInt(AfterImageDelay.Value / Target.AfterImageInterval) - 1;
        AfterImage.Value = index >= 1 && index < history.Count ? history[index] : target.TargetPoint.Position;
        return TickStatus.Success;
    }
}
