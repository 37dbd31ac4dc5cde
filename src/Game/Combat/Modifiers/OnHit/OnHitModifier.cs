/*
 * Puts the activation check in front of a subclass's effect and reports whether the effect ran.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A modifier that acts when its weapon hits an enemy.</summary>
[Serializable]
public abstract class OnHitModifier : WeaponModifier
{
    protected OnHitModifier(ActivationStyle style, float probability, int activationCount)
        : base(style, probability, activationCount)
    {
    }

    public bool OnHit(Target target, WeaponVisual weapon)
    {
        // Ask once per hit: depending on the style, each call draws a chance or advances the
        // counter.
        if (!CheckActivation())
            return false;

        OnHitActivation(target, weapon);
        return true;
    }

    protected abstract void OnHitActivation(Target target, WeaponVisual weapon);
}
