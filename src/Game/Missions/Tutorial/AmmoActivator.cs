/*
 * Picks up the crate, then shows each set weapon widget, lays a highlight over its icon and starts
 * the Blink routine. Blink reads the shared sprite field every frame, so the field has to be set
 * before the routine runs. A widget's OnDisableAction, or the destruction of this component, leads
 * to StopFade, which ends the routines and hides the highlight.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Hands the player a crate of ammunition and makes the weapon's widget blink until it is tapped.</summary>
public sealed class AmmoActivator : ActionScript
{
    private const float AlphaPerFrame = 0.02f;
    private const int Blinks = 31;

    private static readonly Color Highlight = new(1, 0.92156863f, 0.015686275f, 1);

    public List<WeaponAmmoVisual> weaponAmmos { get; init; } = [];
    public AmmoPickable? ammoPickable { get; init; }

    /// <summary>The highlight made last; the only one that blinks.</summary>
    public Image? sprite { get; private set; }

    public override void OnStartAction()
    {
        if (ammoPickable.Exists() && !ammoPickable.wasUsed)
        {
            Log.Debug("ammoPickable");
            ammoPickable.PickAmmo();
        }

        foreach (var widget in weaponAmmos.Where(widget => widget.Exists() && widget.IsSet))
        {
            widget.Node.IsActive = true;
            sprite = AddHighlight(widget);
            Run(Blink());
            widget.OnDisableAction += StopFade;
        }
    }

    public void StopFade()
    {
        StopRoutines();
        // Removing a handler that was never added does nothing, so widgets passed over by
        // OnStartAction need no check here.
        foreach (var widget in weaponAmmos)
            widget.OnDisableAction -= StopFade;
        if (sprite.Exists())
            sprite.Node.IsActive = false;
    }

    protected override void OnDestroyed() => StopFade();

    private static Image AddHighlight(WeaponAmmoVisual widget)
    {
        var icon = widget.weaponIcon;
        var node = new Node("highlight", widget.Node) { Position = icon.Node.Position };
        return node.Add(new Image { Sprite = "blur_frame", Color = Highlight, Size = icon.Size, Depth = icon.Depth });
    }

    /// <summary>
    /// One blink is a fade from 1 to 0 and back: at 0.02 a frame, about 50 frames each way. It is
    /// counted on reaching full alpha, so the routine ends with the highlight fully visible.
    /// </summary>
    private IEnumerable<Wait> Blink()
    {
        var step = -AlphaPerFrame;
        var count = 0;
        while (count < Blinks)
        {
            yield return Wait.NextFrame;
            // The highlight is a child of the widget and may be destroyed with it between two
            // frames.
            if (!sprite.Exists())
                yield break;
            sprite.Alpha = Maths.Clamp01(sprite.Alpha + step);
            if (sprite.Alpha is > 0 and < 1)
                continue;
            step = sprite.Alpha <= 0 ? AlphaPerFrame : -AlphaPerFrame;
            if (step < 0)
                count++;
        }
    }
}
