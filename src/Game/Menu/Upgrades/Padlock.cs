/*
 * Shows or hides a lock, at once or with an animation, and reads Node.IsActive as the record of
 * whether it is locked. Locking fades it in; unlocking lifts the shackle, then tilts the lock
 * while it fades. PutAway ends the unlocking by switching the node off and restoring its closed
 * look.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The lock on a perk's cell, which springs open and drops away.</summary>
public sealed class Padlock : Component
{
    private const float MoveSeconds = 0.3f;
    private const float FadeOutSeconds = 0.5f;
    private const float OpenShackleY = 45;

    private static readonly Vector3 ClosedShackle = new(34, 30, 0);
    private static readonly Vector3 Tilt = new(0, 0, -15);

    private Tween? animation;

    public required Widget lockContainer { get; init; }
    public required Node lockTop { get; init; }

    public void Set(bool isLocked, bool withAnimation)
    {
        // Jumps to the end of a running animation instead of stopping it midway, so that the check
        // below reads a settled IsActive.
        animation?.Complete();
        if (!withAnimation || isLocked == Node.IsActive)
        {
            Node.IsActive = isLocked;
        }
        else if (isLocked)
        {
            Node.IsActive = true;
            lockContainer.Alpha = 0;
            animation = lockContainer.TweenAlpha(1, MoveSeconds);
        }
        else
        {
            animation = Tween.Sequence(this)
                .Append(lockTop.TweenLocalY(OpenShackleY, MoveSeconds))
                .Append(lockContainer.TweenAlpha(0, FadeOutSeconds))
                .Join(Node.TweenLocalRotation(Tilt, MoveSeconds))
                .Then(PutAway);
        }
    }

    private void PutAway()
    {
        Node.IsActive = false;
        // The animation leaves the lock tilted, transparent and with its shackle up. The branch
        // that sets the lock without animation changes only IsActive, so all three have to be put
        // back here.
        Node.LocalRotation = Quaternion.Identity;
        lockContainer.Alpha = 1;
        lockTop.LocalPosition = ClosedShackle;
    }
}
