namespace Cinderframe.Game.Missions;

/// <summary>Passes a widget's taps to whoever owns it.</summary>
public sealed class OnClickItem : Component
{
    public Action? OnClickAction { get; set; }

    public void OnClick() => OnClickAction?.Invoke();
}
