namespace Cinderframe.Platform.UI;

/// <summary>The directions in which an anchored widget takes the size of the widget above it.</summary>
public enum Stretch
{
    None,
    Width,
    Height,
    Both,
}
