namespace Cinderframe.Game.Robots;

/// <summary>Shows on the robot itself which of its buffs are running.</summary>
public sealed class BuffAuras : Component
{
    public required Dictionary<BuffType, Node> Auras { get; init; }

    private PlayerController Player => field ??= Require<PlayerController>();

    protected override void OnAfterFrame()
    {
        // The second chance protects the robot without listing a buff.
        foreach (var (type, aura) in Auras)
            aura.IsActive = type == BuffType.Invulnerability ? Player.MyTarget.IsInvulnerable : Player.Buffs.Has(type);
    }
}
