/*
 * Lets a subclass's effect run when the activation check passes, and tells the caller whether it
 * did.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A modifier that acts when its weapon deals the killing hit.</summary>
[Serializable]
public abstract class OnKillModifier : WeaponModifier
{
    protected OnKillModifier(ActivationStyle style, float probability, int activationCount)
        : base(style, probability, activationCount)
    {
    }

    public bool OnKill(Target target, WeaponVisual weapon)
    {
        // A Count style of 3 acts on kills 3, 6 and 9, so call this once per kill.
        if (!CheckActivation())
            return false;

        DoOnKillAction(target, weapon);
        return true;
    }

    protected abstract void DoOnKillAction(Target target, WeaponVisual weapon);
}
