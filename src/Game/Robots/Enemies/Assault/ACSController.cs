/*
 * Runs the damage reactions and the several deaths of an assault robot. OnTakeDamage pushes and
 * shakes the body, then RiskPart may take the gun or the legs and record it in State. Death reads
 * State to choose between getting up again, staying as a wreck and the base death. Revival and
 * self-destruction run as routines, so a call to StopRoutines matters to both.
 */
namespace Cinderframe.Game.Robots;

/// <summary>An assault robot: it reels under fire, can lose its gun or legs, play dead and blow itself up.</summary>
public class ACSController : NPController
{
    private const float RiseSeconds = 2;
    private const float WreckSmokeSeconds = 8;
    private const float Overkill = 100_000;
    private const int LeglessFalls = 2;
    private const float GunOrLegs = 0.5f;
    private const float GunlessHaste = 2;

    private BodyShaker? shaker;

    /// <summary>What is left of a robot.</summary>
    public enum ACSState
    {
        Whole,
        GunDestryed,
        ChassisDestroyed,
        FakeDeath,
    }

    public NPCRevive? NPCRevive { get; init; }
    public NPCPartDestruction? NPCPartDestruction { get; init; }
    public NPCSelfDestruction? NPCSelfDestruction { get; init; }
    public Template<EMPWave>? EMPWavePrefab { get; init; }
    public Template? ImpactPrefab { get; init; }

    public Node? shakeTransform { get; init; }
    public string shakeObjectName { get; init; } = "root";
    public Vector3 strenghtVector { get; init; } = new(0.1f);
    public float strenght { get; init; } = 10;
    public bool canMoveOnTakeDamage { get; init; }
    public float movePunchStrenght { get; init; } = 5;

    public ACSState State { get; private set; }

    public override void EnemySpoted(bool spotted)
    {
        base.EnemySpoted(spotted);
        anim?.SetBool(EnemyAnimation.EnemySpoted, spotted);
    }

    public void BodyShake()
    {
        // The shaker is built on the first shake because it takes the body's position at that
        // moment as its rest point. If no body is found it stays null and the next shake searches
        // again.
        if (shaker is null && (shakeTransform ?? Node.FindChild(shakeObjectName)) is { } body)
            shaker = new BodyShaker(body, strenghtVector * strenght);
        shaker?.Shake();
    }

    public void SelfDestruct(float seconds)
    {
        // Without settings the call does nothing. Explode runs when the countdown reaches its end.
        if (NPCSelfDestruction is { } settings)
            Run(SelfDestructCountdown.Count(Node, seconds, settings.EMP_SelfDestruct, () => Explode(settings)));
    }

    public virtual void Revive(float delay) => Run(GetUp(delay));

    protected override void OnFrame()
    {
        base.OnFrame();
        shaker?.Step();
    }

    protected override void OnTakeDamage(
        float shieldDamage, float hpDamage, Vector3? originPos, DamageType damageType, WeaponStats? weaponStats, bool isCrit)
    {
        base.OnTakeDamage(shieldDamage, hpDamage, originPos, damageType, weaponStats, isCrit);
        // The push needs an agent to move, a weapon to weigh and a known origin to push away from.
        if (canMoveOnTakeDamage && Agent is not null && weaponStats is not null && originPos is { } origin)
            KnockBack.Push(Agent, origin, weaponStats.WeaponType, movePunchStrenght);
        BodyShake();
        RiskPart(hpDamage);
    }

    protected override void Death()
    {
        // A robot that has lost its gun or legs gets no roll. GetUp sets State to Whole, so a
        // revived robot rolls again at its next death.
        if (NPCRevive is { } revive && State == ACSState.Whole && Rng.Value < revive.ReviveChance)
        {
            Log.Debug("Revive");
            // This path returns before base.Death, so the EMP must be ended here to give its
            // pooled effect back.
            EndEmp();
            Collapse();
            Revive(Rng.Range(revive.MinReviveTime, revive.MaxReviveTime));
            return;
        }

        ShowDeathImage();
        if (State == ACSState.ChassisDestroyed)
            StayAsWreck();
        else
            base.Death();
    }

    private void RiskPart(float hpDamage)
    {
        // Leaving Whole closes this check, so a robot loses its gun or its legs but not both.
        if (NPCPartDestruction is not { } settings || !IsAlive || State != ACSState.Whole)
            return;
        // Shield damage does not count towards the threshold, and a hit exactly at the threshold
        // qualifies for the roll.
        if (hpDamage < settings.PartDestructionHpThreashHold || Rng.Value >= settings.ChanceForPartDestruction)
            return;
        EffectsVisualManager.PartDestroyed(this);
        if (Rng.Value > GunOrLegs)
            LoseGun();
        else
            LoseLegs();
    }

    private void LoseGun()
    {
        State = ACSState.GunDestryed;
        // The aim point moves to the robot's own node before HorizontalAxis is switched off, so it
        // does not go inactive with the gun. The later step down by one unit is then measured in
        // the robot's space.
        targetPoint?.SetParent(Node);
        HorizontalAxis?.IsActive = false;
        SpeedMod = GunlessHaste;
        Agent?.Acceleration *= GunlessHaste;
        targetPoint?.LocalPosition += Vector3.Down;
    }

    private void LoseLegs()
    {
        // This state sends the next death to StayAsWreck and makes ACS_ShotgunController refuse to
        // dash.
        State = ACSState.ChassisDestroyed;
        StopMovement();
        SpeedBonus = 0;
        SpeedMod = 0;
        Agent?.TurnSpeed = 0;
        PlayFall(LeglessFalls);
    }

    private void StayAsWreck()
    {
        ReturnBorrowedObjects();
        ShowHpBar(false);
        smoke = EffectsVisualManager.Death(this);
        // StopRoutines must come before After, or it would also cancel the routine that stops the
        // smoke eight seconds later.
        StopRoutines();
        After(WreckSmokeSeconds, smoke.Stop);
        EndEmp();
        anim?.Enabled = false;
        ShowPath(false);
        Agent?.Enabled = false;
        ResetAlarm();
    }

    private void Explode(NPCSelfDestruction settings)
    {
        // If an EMP is wanted but no wave prefab is set, the robot falls back to the ordinary
        // blast.
        if (settings.EMP_SelfDestruct && EMPWavePrefab is not null)
            EMPModule.Action(EMPWavePrefab, this, settings.EMPSelfDestructTime, settings.SelfDestructRadius);
        else
        {
            DrawImpact(ImpactPrefab, scale: 1);
            // The blast spares the robot itself, whose own damage comes from the Overkill hit that
            // follows in both cases.
            Blast(settings.SelfDestructDamage, settings.SelfDestructRadius, spared: MyTarget);
        }

        MyTarget.TakeDamage(Overkill, DamageType.Rocket);
    }

    /// <summary>Hurts friend and foe alike.</summary>
    protected void Blast(float damage, float radius, Target? spared) =>
        Rocket.DoAOEDamage(damage, DamageType.Rocket, Node.Position, radius, spared, Node.Position, Sides.Nobody);

    private IEnumerable<Wait> GetUp(float delay)
    {
        yield return Wait.Seconds(delay);
        Log.Debug("Revive Animation Start");
        anim?.Enabled = true;
        anim?.SetTrigger(EnemyAnimation.Revive);
        State = ACSState.Whole;
        ShowHpBar(true);
        MyTarget.Revive(NPCRevive is null ? 1 : Rng.Range(NPCRevive.ReviveMinHp, NPCRevive.ReviveMaxHp), RiseSeconds);

        // Health is given the same two seconds to rise as this wait lasts. Agent and behaviour
        // tree come back afterwards, so the robot does not walk or decide while it is still
        // getting up.
        yield return Wait.Seconds(RiseSeconds);
        ShowPath(true);
        Agent?.Enabled = true;
        Agent?.IsStopped = false;
        tree?.Enabled = true;
    }
}
