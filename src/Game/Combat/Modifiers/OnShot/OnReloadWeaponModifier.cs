/*
 * Gates a subclass's reload effect behind the activation check and returns whether it ran.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A modifier that acts when its weapon starts to reload.</summary>
[Serializable]
public abstract class OnReloadWeaponModifier : WeaponModifier
{
    protected OnReloadWeaponModifier(ActivationStyle style, float probability, int activationCount)
        : base(style, probability, activationCount)
    {
    }

    public bool OnReload(WeaponVisual weapon)
    {
        // A call can use up a chance or a count, so ask once per reload.
        if (!CheckActivation())
            return false;

        OnReloadActivation(weapon);
        return true;
    }

    protected abstract void OnReloadActivation(WeaponVisual weapon);
}
