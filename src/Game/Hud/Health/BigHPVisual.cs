/*
 * Shows one target at a time, chosen by SetTarget, and reads its health and shield anew each
 * frame. Until a target is set, OnFrame does nothing. Activate only switches the node and keeps
 * the target.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The large, named health bar of a boss or of something that must be defended.</summary>
public sealed class BigHPVisual : Component
{
    private const float BarAlpha = 0.4f;

    private Target? targetToShowHP;
    private string key = "";
    private float maxHp;

    public required PlayerAnimatedFillBar hpBar { get; init; }
    public required PlayerAnimatedFillBar shieldBar { get; init; }
    public required Label label { get; init; }

    public void SetTarget(Target target, string nameTerm)
    {
        targetToShowHP = target;
        key = nameTerm;
        // Health at this moment becomes the full length of the bar, so a target handed over at 80
        // of 100 would show 80/80.
        maxHp = target.hp;
        hpBar.SetBarValue(1);
        shieldBar.SetBarValue(1);
        shieldBar.rootObject?.IsActive = target.MaxShield != 0;
        hpBar.SetFgColor((target.Side == Sides.Player ? Color.Green : Color.Red).WithAlpha(BarAlpha));
    }

    public void Activate(bool isShown) => Node.IsActive = isShown;

    protected override void OnFrame()
    {
        if (targetToShowHP is not { } target)
            return;

        // Health below zero is written as 0, and both numbers are rounded to whole ones.
        label.Write($"{Terms.Get(key)} {Maths.RoundToInt(MathF.Max(target.hp, 0))}/{Maths.RoundToInt(maxHp)}");
        hpBar.Follow(target.hp, maxHp);
        shieldBar.Follow(target.Shield, target.MaxShield);
    }
}
