namespace Cinderframe.Game.Missions;

/// <summary>Counts and ends the lives in a list of targets, some of which may be long gone.</summary>
internal static class Casualties
{
    private const float Overkill = 1_000_000_000;

    public static bool IsAlive(Target? target) => target.Exists() && target.IsAlive;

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
