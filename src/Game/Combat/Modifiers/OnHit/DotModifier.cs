namespace Cinderframe.Game.Combat;

/// <summary>Hits leave the enemy burning, corroding or sparking for a few seconds.</summary>
[Serializable]
public sealed class DotModifier : OnHitModifier
{
    public DamageType DamageType;
    public float DamagePerSecond;
    public float DotTime;

    // Absent until the first hit, as it is after loading a save.
    [NonSerialized] private List<(Target Victim, float SecondsLeft)>? damageList;

    public DotModifier(DamageType type, float damagePerSecond, float dotTime, ActivationStyle style = ActivationStyle.Always,
        float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
        DamageType = type;
        DamagePerSecond = damagePerSecond;
        DotTime = dotTime;
    }

    /// <summary>A victim takes one tick each time its remaining time passes a whole number of seconds.</summary>
    public void Update(float deltaTime)
    {
        if (damageList is null)
            return;

        for (var i = 0; i < damageList.Count; i++)
        {
            var (victim, before) = damageList[i];
            var after = before - deltaTime;
            damageList[i] = (victim, after);
            if (victim.Exists() && MathF.Floor(before) > MathF.Floor(after))
                victim.TakeDamage(DamagePerSecond, DamageType);
        }

        damageList.RemoveAll(static entry =>
            !entry.Victim.Exists() || !entry.Victim.IsAlive || entry.Victim.Immortal || entry.SecondsLeft <= 0);
    }

    public override string GetDescription()
    {
        var kind = DamageType switch
        {
            DamageType.Energy => "Modifiers/ElectricityDamage",
            DamageType.Acid => "Modifiers/AcidDamage",
            DamageType.Burn => "Modifiers/BurnDamage",
            _ => null,
        };
        return kind is null ? NoDescription : DescribeByStyle(Maths.RoundToInt(DamagePerSecond), Terms.Get(kind), (int)DotTime);
    }

    protected override void OnHitActivation(Target target, WeaponVisual weapon)
    {
        damageList ??= [];
        for (var i = 0; i < damageList.Count; i++)
        {
            var (victim, secondsLeft) = damageList[i];
            if (victim != target)
                continue;

            // Topped up in whole seconds, so that the ticks keep their beat.
            damageList[i] = (victim, secondsLeft + MathF.Ceiling(DotTime - secondsLeft));
            return;
        }

        damageList.Add((target, DotTime));
    }
}
