namespace Cinderframe.Game.Robots;

/// <summary>Floats a red text over the robot. A term is shown translated.</summary>
public sealed class WriteText : TreeTask
{
    private const float Height = 4;

    private static readonly Color Red = new(1, 0, 0, 1);

    public Shared<string> Text { get; init; } = new();
    public Shared<float> ShowTime { get; init; } = new();

    protected override TickStatus OnTick()
    {
        var text = Text.Value ?? "";
        EffectsVisualManager.WriteText(Owner, Terms.Has(text) ? Terms.Get(text) : text, ShowTime.Value, Red, Vector3.Up * Height);
        return TickStatus.Success;
    }
}
