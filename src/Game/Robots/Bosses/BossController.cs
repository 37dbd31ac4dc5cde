namespace Cinderframe.Game.Robots;

/// <summary>An assault robot that an EMP only slows, and that switches its weapons from phase to phase.</summary>
public abstract class BossController(float empSpeedMod) : ACSController
{
    private const float WarningSeconds = 4;
    private const int DeathBlasts = 6;
    private const float DeathBlastSpread = 3;
    private const float SecondsBetweenBlasts = 0.3f;

    private static readonly Color WarningColor = new(1, 0.9f, 0.3f, 1);

    // Below the boss on the screen, clear of the damage numbers that rise from it.
    private static readonly Vector3 WarningOffset = new(-8, 4, 0);

    private int phaseChanges;

    public float EMPSpeedMod { get; init; } = empSpeedMod;

    /// <summary>Bursts from the boss whenever it changes its weapons.</summary>
    public Template? PhaseEffect { get; init; }

    public string PhaseSound { get; init; } = "";
    public string ExplosionSound { get; init; } = "";

    /// <summary>The terms that say what is coming, one for each change of phase, in order.</summary>
    public string[] PhaseWarnings { get; init; } = [];

    public override void EMP(float time, bool neddEmpAffected)
    {
        base.EMP(time, neddEmpAffected: false);
        SpeedMod = EMPSpeedMod;
    }

    protected override IEnumerable<Wait> EMPCorr(float time)
    {
        foreach (var wait in base.EMPCorr(time))
            yield return wait;
        SpeedMod = 1;
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A boss that is waiting for its cue cannot be worn down from the doorway.
        MyTarget.IsInvulnerable = IsAlive && tree is { Enabled: false };
    }

    protected override void Death()
    {
        base.Death();
        Run(BreakUp());
    }

    /// <summary>Switches on the weapons of the given types, and switches off all others.</summary>
    protected void Arm(params ReadOnlySpan<WeaponType> types)
    {
        foreach (var weapon in weapVisualArray)
            Switch(weapon, types.Contains(weapon.MyWeaponType));
    }

    protected static void Switch(WeaponVisual weapon, bool on)
    {
        weapon.Enabled = on;
        if (!on && weapon is Laser laser)
            laser.HideBeam();
    }

    /// <summary>Signals a new phase and starts the aim delay over, so that no new weapon fires unannounced.</summary>
    protected void AnnouncePhase()
    {
        RestartAim();
        if (!IsAlive)
            return;
        DrawImpact(PhaseEffect, scale: 1, PhaseSound);
        if (phaseChanges < PhaseWarnings.Length)
        {
            var warning = Terms.Get(PhaseWarnings[phaseChanges++]);
            EffectsVisualManager.WriteText(Node, warning, WarningSeconds, WarningColor, WarningOffset);
        }
    }

    /// <summary>A boss's laser never waits for its energy.</summary>
    protected static bool RechargeIfDepleted(WeaponVisual laser)
    {
        if (!laser.Ammo.WasDepleted)
            return false;
        laser.Ammo.RechargeFull();
        return true;
    }

    private IEnumerable<Wait> BreakUp()
    {
        for (var i = 0; i < DeathBlasts && ImpactPrefab is not null; i++)
        {
            yield return Wait.Seconds(SecondsBetweenBlasts);
            var point = TargetPoint.Position + Rng.InsideSphere() * DeathBlastSpread;
            EffectsVisualManager.Instance.GetFreeWeaponEffect(ImpactPrefab, point);
            World.Audio.PlayAt(ExplosionSound, point);
        }
    }
}
