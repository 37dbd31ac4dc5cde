/*
 * Polls zoneToShow every frame: the effect is visible while the zone works, and its colour follows
 * whether the player holds it. Setting IsActiveState does the recolouring.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Shows by its colour whether the player holds a zone.</summary>
public sealed class StayZoneIndicator : Component
{
    private const float RingScalePerUnit = 0.315f;
    private const float PoleAlpha = 0.3f;

    public required Node effectRootObject { get; init; }
    public required Color activeColor { get; init; }
    public required Color inactiveColor { get; init; }
    public required StayZoneWithTimer zoneToShow { get; init; }
    public required ParticleEmitter pole { get; init; }
    public required ParticleEmitter sparks { get; init; }
    public required SpriteVisual radius { get; init; }

    public bool IsActiveState
    {
        get;
        // Tints on every assignment, even of an unchanged value. The ring keeps its own alpha,
        // while pole and sparks get fixed ones.
        set
        {
            field = value;
            Log.Debug(value ? "switch state to Active" : "switch state to Inactive");
            var color = value ? activeColor : inactiveColor;
            pole.Tint = color.WithAlpha(PoleAlpha);
            sparks.Tint = color.WithAlpha(1);
            radius.Tint = color.WithAlpha(radius.Tint.A);
        }
    }

    protected override void OnFirstFrame()
    {
        // A radius of 3 gives a scale of 0.945.
        radius.Node.LocalScale = new Vector3(zoneToShow.radius * RingScalePerUnit);
        // Already false by default, but assigning it applies the inactive colour.
        IsActiveState = false;
        effectRootObject.IsActive = false;
    }

    protected override void OnFrame()
    {
        effectRootObject.IsActive = zoneToShow.isWork;
        // Comparing first avoids tinting and logging every frame.
        if (zoneToShow.isWork && IsActiveState != zoneToShow.IsActiv)
            IsActiveState = zoneToShow.IsActiv;
    }
}
