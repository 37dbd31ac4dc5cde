namespace Cinderframe.Platform.Timing;

/// <summary>Resumes a world's routines once a frame, in the order they were started.</summary>
public sealed class RoutineRunner(GameClock clock)
{
    private readonly List<Routine> routines = [];

    /// <summary>Starts a routine that belongs to no component, and so outlives every scene.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = Add(steps, null);
        routine.Resume();
        return routine;
    }

    internal Routine Add(IEnumerable<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner, clock);
        routines.Add(routine);
        return routine;
    }

    internal void Step()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Step();

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
