/*
 * Runs a subclass's effect on the shots that pass the activation check, and returns true for
 * those.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A modifier that acts when its weapon fires.</summary>
[Serializable]
public abstract class OnShootModifier : WeaponModifier
{
    protected OnShootModifier(ActivationStyle style, float probability, int activationCount)
        : base(style, probability, activationCount)
    {
    }

    public bool OnShoot(WeaponVisual weapon)
    {
        // With an ActivationCount of 4 under the Count style, three calls return false and the
        // fourth acts.
        if (!CheckActivation())
            return false;

        OnShootActivation(weapon);
        return true;
    }

    protected abstract void OnShootActivation(WeaponVisual weapon);
}
