namespace Cinderframe.Game.Hud;

/// <summary>The icon of one buff, with the whole seconds that it has left.</summary>
public sealed class SingleBuffVisual : Component
{
    public required Image buffIcon { get; init; }
    public required Label buffRemainingTime { get; init; }

    private int secondsAtStart;
    private float shownSince;

    /// <summary>Null while the icon is free.</summary>
    public PlayerBuffsSet.BuffInfo? Buff { get; private set; }

    public static string GetSpriteForBuff(BuffType type) => type switch
    {
        BuffType.MoveBonus => "MoveBonusBuff",
        BuffType.DashBonus => "DashIcon2",
        BuffType.DamageBonus => "DamageBonusBuff",
        BuffType.Invulnerability => "InvulnerabilityBuff",
        BuffType.Regeneration => "RegenerationBuff",
        BuffType.EMP => "EMPBuff",
        BuffType.Invisibility => "Invisibility",
        _ => "",
    };

    public void Init(PlayerBuffsSet.BuffInfo buff)
    {
        Buff = buff;
        (secondsAtStart, shownSince) = ((int)(buff.BuffTime - (Clock.Time - buff.BuffStartTime)), Clock.Time);
        buffIcon.Sprite = GetSpriteForBuff(buff.BuffType);
        Node.IsActive = true;
    }

    public void Hide()
    {
        Buff = null;
        Node.IsActive = false;
    }

    protected override void OnAfterFrame()
    {
        if (Buff is null)
            return;

        // The whole seconds left when the icon was shown, less one for each second since.
        var remainingTime = secondsAtStart - (int)(Clock.Time - shownSince);
        buffRemainingTime.Node.IsActive = Buff.BuffTime != 0 && remainingTime >= 0;
        buffRemainingTime.Write($"{remainingTime}");
    }
}
