namespace Cinderframe.Game.Missions;

/// <summary>Lets cut-scenes and dialogues hide the HUD and make it deaf.</summary>
public sealed class InputEventsLocker : Component
{
    public static InputEventsLocker? Link => World.Current.Find<InputEventsLocker>();

    public Widget[] uIWidgets { get; init; } = [];

    public void ActivateEvents() => World.Input.WidgetsEnabled = true;

    public void DeActivateEvents() => World.Input.WidgetsEnabled = false;

    public void ShowWidgets() => SetAlpha(1);

    public void HideWidgets() => SetAlpha(0);

    protected override void OnCreated() => World.Register(this);

    // A scene that ends in the middle of a cut-scene must not leave the next one deaf.
    protected override void OnDestroyed() => ActivateEvents();

    private void SetAlpha(float alpha)
    {
        foreach (var widget in uIWidgets)
            widget.Alpha = alpha;
    }
}
