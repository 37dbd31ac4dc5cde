/*
 * Measures the player's distance whenever IsActiv is read, so it needs no work per frame. The zone
 * starts switched off; Activate supplies the player and shows the ring. The linked target's death
 * is reported only while the zone is switched on, wherever the player stands.
 */
namespace Cinderframe.Game.Missions;

/// <summary>A plain circle that tells whether the player stands in it and reports the death of a linked target.</summary>
public sealed class StayZone : Component
{
    private Node? playerTransform;
    private bool isActiv;

    public event Action? OnMainTargetDie;

    public Target? mtarget { get; init; }
    public float radius { get; init; } = 3;
    public required Node radiusVisual { get; init; }

    public bool HasTarget => mtarget is not null;

    /// <summary>
    /// Height counts towards the distance, and a player exactly on the radius is outside.
    /// </summary>
    public bool IsActiv =>
        isActiv && playerTransform.Exists() && Vector3.Distance(playerTransform.Position, Node.Position) < radius;

    public void Activate(Node player)
    {
        playerTransform = player;
        isActiv = true;
        radiusVisual.IsActive = true;
        // The default radius of 3 gives a scale of 3 / 2.5 = 1.2.
        var scale = radius / StayZoneWithTimer.RingRadius;
        radiusVisual.LocalScale = new Vector3(scale, 1, scale);
    }

    public void Deactivate()
    {
        isActiv = false;
        radiusVisual.IsActive = false;
    }

    protected override void OnCreated()
    {
        if (HasTarget)
            EventBus.Listen<Target>(this, GameEvents.TargetDestroyed, OnTargetDestroyed);
        Deactivate();
    }

    private void OnTargetDestroyed(Target target)
    {
        if (isActiv && target == mtarget)
            OnMainTargetDie?.Invoke();
    }
}
