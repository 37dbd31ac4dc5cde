namespace Cinderframe.Platform.Input;

/// <summary>Something that can be pressed on the screen: a button of the mouse, or one finger.</summary>
public readonly record struct Contact(long Id)
{
    public static Contact LeftButton => new(-1);

    public static Contact RightButton => new(-2);

    public bool IsMouse => Id < 0;

    public static Contact Finger(long number) => new(number & long.MaxValue);
}
