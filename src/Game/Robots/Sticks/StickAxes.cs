namespace Cinderframe.Game.Robots;

/// <summary>The four virtual axes that the sticks write, and the world directions they stand for.</summary>
public static class StickAxes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string HorizontalFire = "HorizontalFire";
    public const string VerticalFire = "VerticalFire";

    public static Vector3 Move => Read(Horizontal, Vertical);
    public static Vector3 Fire => Read(HorizontalFire, VerticalFire);

    // Up on the screen is +x, and right is -z.
    private static Vector3 Read(string horizontal, string vertical) =>
        new(World.Current.Input.Axis(vertical), 0, -World.Current.Input.Axis(horizontal));
}
