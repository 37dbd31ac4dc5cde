/*
 * Polls the health each frame and raises stage as it falls, and ChangeStage then picks the weapons
 * by their place in the array. Both attack methods pass the behaviour tree's current target to the
 * weapons before the base class fires them.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The second boss: it shows its three weapons one by one, a fifth of its health each, and then combines them.</summary>
public sealed class BossLevel15Controller() : BossController(empSpeedMod: 0.5f)
{
    private const float FirstThreshold = 0.8f;
    private const float StageShare = 0.2f;

    public required BehaviourTree behaviorTree { get; init; }

    public int stage { get; private set; }

    /// <summary>Called by the waking animation when it ends.</summary>
    public void OnActivateComplete()
    {
        behaviorTree.Enabled = true;
        ChangeStage();
    }

    public override void Attack(Vector3 point)
    {
        isAttacking = true;
        if (aimTimer > 0)
            return;
        HandOverTarget();
        base.Attack(point);
    }

    public override void SingularAttack(Vector3 point)
    {
        HandOverTarget();
        base.SingularAttack(point);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowHpBar(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Stage 0 ends below 80 percent, stage 1 below 60, and so on. One stage passes per frame,
        // so a drop from 90 to 50 percent takes two frames to reach stage 2.
        if (MyTarget.HP / MyTarget.MaxHp >= FirstThreshold - StageShare * stage)
            return;
        stage++;
        ChangeStage();
        AnnouncePhase();
    }

    private void ChangeStage()
    {
        Log.Debug($"Boss stage -----------> {stage}");
        for (var i = 0; i < weapVisualArray.Length; i++)
        {
            // Stages 0 to 2 use the stage itself as the weapon's index, so the array order sets
            // the order of appearance.
            Switch(weapVisualArray[i], stage switch
            {
                <= 2 => i == stage,
                3 => i <= 1,
                4 => i <= 2,
                _ => i == 0,
            });
        }
    }

    private void HandOverTarget()
    {
        var target = behaviorTree.GetVariable<Target>(TreeVariables.CurrentTarget);
        // A target that is gone is passed on as null, so that no weapon keeps an old one.
        foreach (var weapon in weapVisualArray)
            (weapon as BossLvl15WeaponVisual)?.SetTargetTransform(target.Exists() ? target.TargetPoint : null);
    }
}
