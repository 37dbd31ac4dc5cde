namespace Cinderframe.Game.Hud;

/// <summary>Lets a device hold the on-screen stick of its node, so that whatever locks the stick locks the device too.</summary>
public abstract class StickDriver : Component
{
    private bool isDriving;

    protected Stick Stick => field ??= Require<Stick>();

    protected override void OnFrame()
    {
        var tilt = ReadTilt();
        var wasDriving = isDriving;
        isDriving = tilt != Vector2.Zero && Stick.IsReachable;
        if (isDriving)
            Stick.Push(tilt);
        else if (wasDriving)
            Stick.Release();
    }

    /// <summary>Zero leaves the stick to the fingers.</summary>
    protected abstract Vector2 ReadTilt();
}
