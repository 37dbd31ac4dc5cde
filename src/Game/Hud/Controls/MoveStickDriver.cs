namespace Cinderframe.Game.Hud;

/// <summary>Holds the move stick by WASD, the arrow keys or the pad's left stick.</summary>
public sealed class MoveStickDriver : StickDriver
{
    protected override Vector2 ReadTilt()
    {
        var keys = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        return keys == Vector2.Zero ? World.Input.Tilt(PadStick.Left) : keys;
    }

    private int Held(Key letter, Key arrow) => World.Input.IsDown(letter) || World.Input.IsDown(arrow) ? 1 : 0;
}
