namespace Cinderframe.Game.Hud;

/// <summary>Sets the sticks up for the graphics level. They stay at the screen's own resolution whatever the level is.</summary>
public sealed class JoystickScreenScaler : Component
{
    private const int FramesToSettle = 4;

    private bool needUpdate = true;

    public required Stick attackKnob { get; init; }
    public required Stick movementKnob { get; init; }

    protected override void OnCreated() =>
        EventBus.Listen(this, PlayerDataHolder.ChangeGraphicsQualityKey, () => needUpdate = true);

    protected override void OnFrame()
    {
        if (needUpdate)
            Run(SetUpKnobs(PlayerDataHolder.Instance.SelectedGraphicsQuality));
        needUpdate = false;
    }

    private IEnumerable<Wait> SetUpKnobs(int quality)
    {
        for (var i = 0; i < FramesToSettle; i++)
            yield return Wait.NextFrame;

        attackKnob.Init(quality);
        movementKnob.Init(quality);
    }
}
