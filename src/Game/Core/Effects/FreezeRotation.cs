namespace Cinderframe.Game.Core;

/// <summary>Holds a node at one world rotation, whatever its parent does.</summary>
public sealed class FreezeRotation : Component
{
    public Quaternion rotation { get; set; } = Quaternion.Identity;

    protected override void OnAfterFrame() => Node.Rotation = rotation;
}
