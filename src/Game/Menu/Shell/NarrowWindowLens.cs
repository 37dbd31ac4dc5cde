namespace Cinderframe.Game.Menu;

/// <summary>Widens the camera's view in a narrow window, where the screens' columns would otherwise cover the robot.</summary>
public sealed class NarrowWindowLens : Component
{
    private float halfHeight;

    /// <summary>A narrower window still sees as far to each side as one of this shape.</summary>
    public required float NarrowestAspect { get; init; }

    protected override void OnCreated() => halfHeight = MathF.Tan(float.DegreesToRadians(Require<Camera>().FieldOfView) / 2);

    protected override void OnFrame()
    {
        var size = World.View.ScreenSize;
        var widening = MathF.Max(1, NarrowestAspect * size.Y / size.X);
        Require<Camera>().FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight * widening));
    }
}
