/*
 * Frees the icons whose buff has left the set, then gives each buff without an icon the first free
 * one, so a buff keeps its icon while it lasts.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Lists the buffs on the player's robot, as many as it has icons.</summary>
public sealed class BuffVisual : Component
{
    public required SingleBuffVisual[] buffIcons { get; init; }
    public required PlayerBuffsSet buffsSet { get; init; }

    protected override void OnFrame()
    {
        foreach (var icon in buffIcons)
        {
            if (icon.Buff is null || !buffsSet.Contains(icon.Buff))
                icon.Hide();
        }

        foreach (var buff in buffsSet)
        {
            // When no icon is free, the buff is passed over and tried again next frame.
            if (IconShowing(buff) is null)
                IconShowing(null)?.Init(buff);
        }
    }

    private SingleBuffVisual? IconShowing(PlayerBuffsSet.BuffInfo? buff)
    {
        foreach (var icon in buffIcons)
        {
            if (icon.Buff == buff)
                return icon;
        }

        return null;
    }
}
