namespace Cinderframe.Platform.UI;

/// <summary>Groups widgets, to fade them together, cut them off at its edges or give them all the input.</summary>
public sealed class Panel : Widget
{
    public bool Clips { get; set; }

    /// <summary>While it shows, no pointer, key or pad reaches anything drawn before it.</summary>
    public bool IsModal { get; set; }
}
