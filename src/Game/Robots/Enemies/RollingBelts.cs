namespace Cinderframe.Game.Robots;

/// <summary>Slides a vehicle's tread pattern by the distance that it drives.</summary>
public sealed class RollingBelts : Component
{
    public required NavAgent Agent { get; init; }
    public required MeshVisual Belts { get; init; }

    protected override void OnFrame() =>
        Belts.TextureOffset = new Vector2(0, Maths.Repeat(Belts.TextureOffset.Y - Agent.Velocity.Length() * Clock.Delta, 1));
}
