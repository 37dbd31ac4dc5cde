namespace Cinderframe.Platform.Input;

/// <summary>Posts the events of a whole gesture, for whoever plays without devices. Each takes two steps to play out.</summary>
public static class Gestures
{
    public static void Tap(this InputState input, Key key)
    {
        input.Post(InputEvent.Of(key, isDown: true));
        input.Post(InputEvent.Of(key, isDown: false));
    }

    public static void Tap(this InputState input, PadButton button)
    {
        input.Post(InputEvent.Of(button, isDown: true));
        input.Post(InputEvent.Of(button, isDown: false));
    }

    public static void Click(this InputState input, Vector2 pixel) => input.Drag(pixel, pixel);

    /// <summary>Clicks where the widget is on the screen. Whatever lies above it takes the click.</summary>
    public static void Click(this InputState input, Widget widget) => input.Click(widget.ScreenCenter);

    public static void Click(this InputState input, PointerTarget target) => input.Click(target.Widget);

    public static void Drag(this InputState input, Vector2 fromPixel, Vector2 toPixel)
    {
        input.Post(InputEvent.Of(Contact.LeftButton, isDown: true, fromPixel));
        input.Post(InputEvent.MouseMove(toPixel));
        input.Post(InputEvent.Of(Contact.LeftButton, isDown: false, toPixel));
    }
}
