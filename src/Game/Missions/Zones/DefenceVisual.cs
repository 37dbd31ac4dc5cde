/*
 * Hooks Die to the target's death on creation and unhooks it on destruction. Die picks one of two
 * animations and runs Explode, which stops the game clock, shows an impact at each remaining point
 * and then restores the clock. Without an animator, Die does nothing, so there is neither freeze
 * nor explosion.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Freezes the game while a defended target goes down in a chain of explosions.</summary>
public sealed class DefenceVisual : Component
{
    private const float ExplosionScale = 0.5f;
    private const float SecondsAfterLastExplosion = 0.5f;

    public Animator? animator { get; set; }
    public Target? target { get; set; }
    public float timeBetweeneBooms { get; init; } = 0.3f;

    /// <summary>At most nine, so that the chain ends before the result screen opens.</summary>
    public List<Node> targetPoints { get; init; } = [];

    public required Template ImpactTemplate { get; init; }

    public void Reborn() => animator?.SetTrigger("Idle");

    public void Die()
    {
        if (animator is null)
            return;
        // Clears an Idle cue that is still pending, so that it cannot compete with the destruction
        // cue.
        animator.ResetTrigger("Idle");
        animator.SetTrigger(Rng.Range(0, 2) == 0 ? "Destroy1" : "Destroy2");
        Run(Explode());
    }

    protected override void OnCreated()
    {
        animator ??= Node.GetInChildren<Animator>();
        target ??= Require<Target>();
        target.OnDeath += Die;
        Reborn();
    }

    protected override void OnDestroyed() => target?.OnDeath -= Die;

    private IEnumerable<Wait> Explode()
    {
        var timeScale = Clock.Scale;
        Clock.Scale = 0;
        foreach (var point in targetPoints.Where(point => point.Exists()))
        {
            // Real time, because the game clock stands at 0. Nine points take 9 × 0.3 + 0.5 = 3.2
            // seconds at the default interval.
            yield return Wait.RealSeconds(timeBetweeneBooms);
            LevelEffects.Show(ImpactTemplate, point.Position).LocalScale = new Vector3(ExplosionScale);
        }

        yield return Wait.RealSeconds(SecondsAfterLastExplosion);
        Clock.Scale = timeScale;
    }
}
