/*
 * Asks for a dash charge through the event bus instead of changing a counter itself, then shows
 * the gain.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Kills give back a dash.</summary>
[Serializable]
public sealed class DashOnKillModifier : OnKillModifier
{
    public DashOnKillModifier(ActivationStyle style = ActivationStyle.Always, float probability = 1, int activationCount = 1)
        : base(style, probability, activationCount)
    {
    }

    /// <summary>
    /// The 1 here and the "+1" shown on a kill are separate literals; change them together.
    /// </summary>
    public override string GetDescription() => Describe("Desc", 1);

    protected override void DoOnKillAction(Target target, WeaponVisual weapon)
    {
        EventBus.Broadcast(GameEvents.AddDashCharge);
        EffectsVisualManager.Instance.ShowGains("+1", GainsText.DashIcon);
    }
}
