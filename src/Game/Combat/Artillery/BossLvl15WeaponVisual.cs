namespace Cinderframe.Game.Combat;

/// <summary>A boss weapon that strikes the ground near a target which its controller names before each shot.</summary>
public abstract class BossLvl15WeaponVisual : WeaponVisual
{
    protected Node? targetTransform { get; private set; }

    public virtual void SetTargetTransform(Node? trm) => targetTransform = trm ?? targetTransform;
}
