namespace Cinderframe.Game.Robots;

/// <summary>A stick that writes the fire axes.</summary>
public class FixedJoystick : Stick
{
    public FixedJoystick()
    {
        HorizontalAxis = StickAxes.HorizontalFire;
        VerticalAxis = StickAxes.VerticalFire;
    }
}
