/*
 * Follows the player's target from SetTarget onwards, copying its health and shield into bars and
 * texts each frame. The health it has when set counts as full; the shield's maximum is read
 * afresh.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The player's health and shield. The health bar turns from green to red as it empties.</summary>
public sealed class PlayerHpVisual : Component
{
    private Target? targetToShowHP;
    private float maxHp;

    public required PlayerAnimatedFillBar hpBar { get; init; }
    public required PlayerAnimatedFillBar shieldBar { get; init; }
    public required Label hpText { get; init; }
    public required Label shieldText { get; init; }

    public void SetTarget(Target target)
    {
        targetToShowHP = target;
        maxHp = target.hp;
        hpBar.SetBarValue(1);
        shieldBar.SetBarValue(1);
        shieldBar.rootObject?.IsActive = target.ShieldStats.MaxShield != 0;
    }

    protected override void OnFrame()
    {
        if (targetToShowHP is not { } target)
            return;

        hpBar.Follow(target.hp, maxHp);
        // Comes after Follow, so that the colour is mixed from the fill just updated.
        hpBar.SetFgColor(Color.Lerp(Color.Red, Color.Green, hpBar.fillAmount));
        // The cast drops fractions: 0.6 health already reads 0, and negative health is held at 0.
        hpText.Write($"{Math.Max(0, (int)target.hp)}/{(int)maxHp}");
        shieldBar.Follow(target.Shield, target.ShieldStats.MaxShield);
        shieldText.Write($"{(int)target.Shield}/{(int)target.ShieldStats.MaxShield}");
    }
}
