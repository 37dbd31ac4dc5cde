/*
 * Keeps a slot for each circle, pairing a weapon with its aiming time. StartAim claims a slot,
 * OnFrame fills the circles of claimed slots, and ResetState gives them back. The circles share
 * one node and one target, so the latest StartAim moves them all.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The lock-on circles under the player's target: one per homing weapon, filling red and closing green.</summary>
public sealed class AimVisualizer : Component
{
    private const float Height = 0.2f;

    private static readonly Color Filling = new(1, 0, 0, 1);
    private static readonly Color Locked = new(0, 1, 0, 1);

    /// <summary>
    /// Runs parallel to circles: slot i drives circle i, and a null weapon marks it free. Empty
    /// until OnCreated, so StartAim before that returns false.
    /// </summary>
    private (WeaponVisual? Weapon, float Seconds)[] slots = [];
    private Node? targetTransform;

    public required SpriteVisual[] circles { get; init; }

    /// <returns>False when every circle is taken; the weapon then aims without one.</returns>
    public bool StartAim(Node target, float aimDuration, WeaponVisual weapon)
    {
        // A weapon that is already aiming gets its own slot again and starts from an empty circle;
        // otherwise the first free slot is taken.
        var slot = SlotOf(weapon) ?? SlotOf(null);
        if (slot is not { } index)
            return false;

        ResetOne(index);
        slots[index] = (weapon, aimDuration);
        circles[index].Enabled = true;
        targetTransform = target;
        // Moves the circles at once, so that they don't appear at the previous target's place
        // until the next frame.
        Follow();
        return true;
    }

    public void ResetState(WeaponVisual? weapon)
    {
        // Null releases everything. When the given weapon is the last one aiming, ResetAll is used
        // rather than ResetOne, because it also lets go of the target.
        if (weapon is null)
            ResetAll();
        else if (SlotOf(weapon) is not { } slot)
            Log.Debug($"Already reseted {weapon}");
        else if (Array.TrueForAll(slots, other => other.Weapon is null || other.Weapon == weapon))
            ResetAll();
        else
            ResetOne(slot);
    }

    public void ResetAll()
    {
        for (var i = 0; i < slots.Length; i++)
            ResetOne(i);
        targetTransform = null;
    }

    public void ResetOne(int slot)
    {
        slots[slot] = default;
        circles[slot].Fill = 0;
        circles[slot].Tint = Filling;
        circles[slot].Enabled = false;
    }

    protected override void OnCreated()
    {
        slots = new (WeaponVisual?, float)[circles.Length];
        ResetAll();
    }

    protected override void OnFrame()
    {
        Follow();
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Weapon is null)
                continue;

            // Each frame adds its share of the aiming time: with 2 seconds to aim, a frame of 0.02
            // seconds adds 0.01. Free slots are skipped above, as their time is 0.
            circles[i].Fill = Maths.Clamp01(circles[i].Fill + Clock.Delta / slots[i].Seconds);
            circles[i].Tint = circles[i].Fill < 1 ? Filling : Locked;
        }
    }

    private void Follow()
    {
        if (targetTransform.Exists())
            Node.Position = targetTransform.Position.WithY(Height);
    }

    /// <summary>
    /// Passing null finds the first free slot.
    /// </summary>
    private int? SlotOf(WeaponVisual? weapon)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Weapon == weapon)
                return i;
        }

        return null;
    }
}
