namespace Cinderframe.Game.Robots;

/// <summary>A gun tower: it blocks the way while it stands and leaves no wreck.</summary>
public sealed class ACSTowerController : ACSController
{
    private const float BarHeight = 4.2f;

    public required NavObstacle obstacle { get; init; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        HpController?.Node.LocalPosition = Vector3.Up * BarHeight;
    }

    protected override void Death()
    {
        obstacle.Enabled = false;
        base.Death();

        // Switching off ends the routine that would have let the smoke die down.
        smoke?.Stop();
        Node.IsActive = false;
    }
}
