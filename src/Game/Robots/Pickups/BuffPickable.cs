namespace Cinderframe.Game.Robots;

/// <summary>A pickup that grants a timed bonus.</summary>
public abstract class BuffPickable : PickableItem
{
    public required float buffDuration { get; init; }
    public required BuffType buffType { get; init; }

    protected override void Pick(PlayerController player)
    {
        var seconds = buffDuration + PlayerDataHolder.Instance.AbsoluteBonus(PerkKeys.PickableDuration);
        player.Buffs.Grant(buffType, seconds, () => RemoveBuff(player));
        SetBuff(player);
        Remove();
    }

    protected abstract void SetBuff(PlayerController player);

    /// <summary>Runs long after the pickup itself is gone.</summary>
    protected abstract void RemoveBuff(PlayerController player);
}
