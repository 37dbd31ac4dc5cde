namespace Cinderframe.Platform.UI;

/// <summary>A widget that shows, with the opacity, hover brightness and clipping that it inherits.</summary>
public readonly record struct PlacedWidget(Widget Widget, float Alpha, float Brightness, Rect Clip);
