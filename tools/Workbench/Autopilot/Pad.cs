namespace Cinderframe.Workbench;

/// <summary>The autopilot's hands.</summary>
public sealed class Pad(InputState input)
{
    public void Walk(Vector3 direction) => Tilt(PadStick.Left, direction);

    public void Fire(Vector3 direction) => Tilt(PadStick.Right, direction);

    public void Tap(PadButton button) => input.Tap(button);

    public void LetGo()
    {
        Walk(Vector3.Zero);
        Fire(Vector3.Zero);
    }

    // Up on the screen is +x, and right is -z.
    private void Tilt(PadStick stick, Vector3 direction) =>
        input.Post(InputEvent.Tilt(stick, new Vector2(-direction.Z, direction.X).Normalized));
}
