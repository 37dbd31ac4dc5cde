/*
 * Acts as one pointer towards its parent and as a selector towards its mount pointers. A click on
 * a mount selects it, copies its number to Index and goes on to the parent as a click on the
 * group, so the parent takes the mount for the slot. Init has to run before the group unfolds,
 * since weaponsCount sets the height and how many borders appear.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The weapon pointer, which rises to make room for one small pointer per mount.</summary>
public sealed class PointerGroup : Pointer
{
    private const float RiseSeconds = 0.5f;
    private const float MountSeconds = 0.1f;
    private const float HeightWithoutMounts = 110;
    private const float HeightPerMount = 60;

    private int weaponsCount;
    private Vector3 startPosition;

    public required WeaponPointer[] weaponPointers { get; init; }
    public required SelectorBehaviour parent { get; init; }

    public void Init(BodyVisual body)
    {
        var mounts = body.BodyStats.Mounts;
        weaponsCount = mounts.Count;
        // There must be at least as many pointers as mounts, because ShowAnimation indexes them up
        // to weaponsCount.
        foreach (var (mount, pointer) in weaponPointers.Index())
        {
            if (mount < weaponsCount)
                pointer.Init(mounts[mount]);
            else
                pointer.Hide();
        }
    }

    public override void OnSmthClick(ISelectable sender)
    {
        // A mount's pointer is still there for a moment after the group has folded.
        if (parent.LastSelected != this)
            return;

        Select(sender);
        // Set before the parent is told, since PartPointer copies Index into LastSelectedIndex.
        Index = ((WeaponPointer)sender).Index;
        parent.OnSmthClick(this);
    }

    public override void SetSelect(bool select)
    {
        base.SetSelect(select);
        if (!select)
            ResetState();
    }

    protected override void OnCreated() => startPosition = Node.LocalPosition;

    protected override void ShowAnimation(TweenSequence animation)
    {
        Select(weaponPointers[0]);
        base.ShowAnimation(animation);
        // With three mounts the group rises to 110 + 60 * 3 = 290.
        animation.Insert(0, Node.TweenLocalY(HeightWithoutMounts + HeightPerMount * weaponsCount, RiseSeconds));
        // The borders appear one after another: the first starts at 0.1 seconds, the third at 0.3.
        for (var mount = 0; mount < weaponsCount; mount++)
            animation.Insert(MountSeconds * (mount + 1), weaponPointers[mount].border.TweenAlpha(1, MountSeconds));
    }

    protected override void HideAnimation(TweenSequence animation)
    {
        base.HideAnimation(animation);
        // Matches the first mount, which ShowAnimation selects when the group next unfolds.
        Index = 0;
        animation.Insert(0, Node.TweenLocalY(startPosition.Y, RiseSeconds));
        foreach (var pointer in weaponPointers)
            animation.Insert(0, pointer.border.TweenAlpha(0, MountSeconds));
    }
}
