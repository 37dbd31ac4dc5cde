namespace Cinderframe.Game.Menu;

/// <summary>The area over the hangar's robot in which a drag turns it.</summary>
public sealed class DragRotation : Component
{
    private const float UnitsPerDegree = -10;

    /// <summary>The turntable, which turns with the robot.</summary>
    public Node? robotWheel { get; init; }

    public event Action<bool>? DragPressed;

    public void OnPress(bool pressed) => DragPressed?.Invoke(pressed);

    public void OnDrag(Vector2 delta)
    {
        var turn = new Vector3(0, delta.X / UnitsPerDegree, 0);
        RobotsAssembler.InstanceOrNull?.RobotController?.Node.Rotate(turn);
        robotWheel?.Rotate(turn);
    }
}
