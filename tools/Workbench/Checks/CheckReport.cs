namespace Cinderframe.Workbench;

/// <summary>Collects what is wrong with the content, each problem once.</summary>
public sealed class CheckReport(Func<string, bool> isWanted)
{
    private readonly HashSet<string> problems = [];

    public IReadOnlyCollection<string> Problems => problems;

    public void Add(string problem)
    {
        lock (problems)
            problems.Add(problem);
    }

    /// <summary>Examines the ids in parallel; a mistake in one does not hide those in the others.</summary>
    public void ForEach(IEnumerable<string> ids, Action<string> examine) =>
        Parallel.ForEach(ids.Where(isWanted), id => Try(() => examine(id)));

    /// <summary>Gives each id a world of its own, and reports the errors that it logs.</summary>
    public void ForEachInSandbox(ContentLibrary content, IEnumerable<string> ids, Action<string, Sandbox> examine) =>
        ForEach(ids, id =>
        {
            using var sandbox = new Sandbox(content: content);
            Try(() => examine(id, sandbox));
            sandbox.Errors.ForEach(Add);
        });

    public void Try(Action examine)
    {
        try
        {
            examine();
        }
        catch (Exception exception)
        {
            Add(exception is ContentException ? exception.Message : exception.ToString());
        }
    }
}
