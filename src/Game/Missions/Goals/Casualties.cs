namespace Cinderframe.Game.Missions;

/// <summary>Counts and ends the lives in a list of targets, some of which may be long gone.</summary>
internal static class Casualties
{
    private const float Overkill = 1_000_000_000;

    // A target that has never been switched on has no health yet, but it has lost none either.
    public static bool IsAlive(Target? target) => target.Exists() && (target.IsAlive || target.HPDamageTaken == 0);

    public static int CountAlive(List<Target> targets) => targets.Count(IsAlive);

    public static void KillAll(List<Target> targets)
    {
        // A death can take entries out of the list, so walk a copy.
        foreach (var target in targets.ToArray())
        {
            if (IsAlive(target))
                target.TakeDamage(Overkill, DamageType.HeavyKinetic);
        }
    }
}
