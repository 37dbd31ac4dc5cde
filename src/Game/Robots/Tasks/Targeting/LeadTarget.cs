namespace Cinderframe.Game.Robots;

/// <summary>Moves an aim point to where a shot would meet a foe that keeps its course. A change of direction dodges it.</summary>
public sealed class LeadTarget : EnemyTask
{
    private const int SamplesOfCourse = 5;

    public Shared<Node> Foe { get; init; } = new();
    public Shared<Vector3> Aim { get; init; } = new();

    /// <summary>Units a second. At 0 the aim is passed on as it is.</summary>
    public Shared<float> ShotSpeed { get; init; } = new();

    public Shared<Vector3> Lead { get; init; } = new();

    protected override TickStatus OnTick()
    {
        Lead.Value = Aim.Value;
        if (ShotSpeed.Value > 0 && Foe.Value?.GetInParents<Target>()?.AfterImages is { Count: > SamplesOfCourse } history)
        {
            var velocity = (history[^1] - history[^(SamplesOfCourse + 1)]).Flat / (SamplesOfCourse * Target.AfterImageInterval);
            Lead.Value += velocity * (Vector3.Distance(Owner.Position, Aim.Value) / ShotSpeed.Value);
        }

        return TickStatus.Success;
    }
}
