/*
 * Finds every check in this assembly, runs them one after another into one shared report, then
 * prints the problems and succeeds only if there are none.
 */
namespace Cinderframe.Workbench;

/// <summary>Reads all content before a player does.</summary>
public sealed class CheckVerb : IVerb
{
    public string Name => "check";
    public string Usage => "[PART-OF-ID...]: loads every scene, creates every template and resolves every reference";

    public bool Run(Arguments arguments)
    {
        // Without words every id is wanted; otherwise an id needs to contain one of them, in the
        // same case.
        var report = new CheckReport(id => arguments.Plain.Count == 0 || arguments.Plain.Any(id.Contains));
        foreach (var check in new TypeCatalogue([typeof(CheckVerb).Assembly]).CreateAll<IContentCheck>())
        {
            Console.WriteLine($"checking {check.Name}");
            // Guards what a check does outside the report's own loops, so that the remaining
            // checks still run.
            report.Try(() => check.Run(Sandbox.GameContent, report));
        }

        // Checks add from parallel threads, so sorting keeps the output in a steady order.
        foreach (var problem in report.Problems.Order())
            Console.Error.WriteLine(problem);

        Console.WriteLine($"problems: {report.Problems.Count}");
        return report.Problems.Count == 0;
    }
}
