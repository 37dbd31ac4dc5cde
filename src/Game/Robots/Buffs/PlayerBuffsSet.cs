namespace Cinderframe.Game.Robots;

/// <summary>The buffs that the HUD lists.</summary>
public sealed class PlayerBuffsSet : RuntimeSet<PlayerBuffsSet.BuffInfo>
{
    public float RandomID => Clock.Time + Rng.Range(-1f, 1f);

    /// <summary>Lists a buff that starts now. Whoever adds an entry also removes it.</summary>
    public BuffInfo Add(BuffType type, float seconds)
    {
        var info = new BuffInfo { BuffType = type, ID = RandomID, BuffTime = seconds, BuffStartTime = Clock.Time };
        AddToList(info);
        return info;
    }

    /// <summary>One listed buff.</summary>
    public sealed class BuffInfo
    {
        public BuffType BuffType { get; init; }
        public float ID { get; init; }

        /// <summary>Seconds; 0 lasts until it is removed.</summary>
        public float BuffTime { get; init; }

        public float BuffStartTime { get; init; }
    }
}
