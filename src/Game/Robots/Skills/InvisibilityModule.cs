/*
 * A use hooks the guns' ShootEvent, raises the cloak and grants a timed buff; OnComplite undoes
 * the first two, whether the time runs out or a shot ends the buff early.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Hides the robot from its enemies until it fires or the time is up.</summary>
public sealed class InvisibilityModule : ActiveBodyModule
{
    public Color newColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);

    protected override void Action(PlayerController playerController)
    {
        // Sequence is replaced by the next use, so the one belonging to this use is kept for
        // FinishEarly.
        var use = Sequence;
        var weapons = playerController.Weapons.OfType<WeaponVisual>().ToList();
        Buff? buff = null;

        foreach (var weapon in weapons)
            weapon.ShootEvent += PlayerShoot;
        playerController.Cloak.Raise(newColor);
        buff = playerController.Buffs.Grant(BuffType.Invisibility, EffectDuration, OnComplite);

        void OnComplite()
        {
            foreach (var weapon in weapons)
                weapon.ShootEvent -= PlayerShoot;
            playerController.Cloak.Lower();
        }

        void PlayerShoot()
        {
            if (buff is not null)
                playerController.Buffs.End(buff);
            FinishEarly(use);
        }
    }
}
