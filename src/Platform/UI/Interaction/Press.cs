namespace Cinderframe.Platform.UI;

/// <summary>A contact, key or pad button that is down, and the target that it holds; none when it fell on the scene.</summary>
internal record struct Press(InputEvent Cause, PointerTarget? Target, Vector2 Start)
{
    public Vector2 Point { get; set; } = Start;

    /// <summary>It turned into a scroll or a drag, and can no longer be a click.</summary>
    public bool HasTravelled { get; set; }

    public readonly bool IsHotkey => Cause.Kind != InputKind.Contact;

    public readonly bool IsEndedBy(InputEvent report) =>
        report.Kind == Cause.Kind && report.Key == Cause.Key && report.Button == Cause.Button && report.Contact == Cause.Contact;

    public readonly bool IsMovedBy(InputEvent report) =>
        !IsHotkey && (report.Contact.IsMouse ? Cause.Contact.IsMouse : report.Contact == Cause.Contact);
}
