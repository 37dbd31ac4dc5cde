/*
 * Picks the verb named by the first word, hands it the remaining words and turns its outcome into
 * an exit code: 0 for success, 1 for failure, 2 for wrong usage.
 */
namespace Cinderframe.Workbench;

/// <summary>The developers' command line.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int WrongUsage = 2;

    private static int Main(string[] words)
    {
        var verbs = new TypeCatalogue([typeof(Program).Assembly]).CreateAll<IVerb>().OrderBy(verb => verb.Name).ToList();
        // Without words, FirstOrDefault gives null, which matches no verb, so the list is printed.
        // Past this check, words[1..] has a first word to drop.
        if (verbs.Find(verb => verb.Name == words.FirstOrDefault()) is not { } chosen)
        {
            foreach (var verb in verbs)
                Console.Error.WriteLine($"{verb.Name} {verb.Usage}");

            return WrongUsage;
        }

        try
        {
            return chosen.Run(new Arguments(words[1..])) ? 0 : Failure;
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\nusage: {chosen.Name} {chosen.Usage}");
            return WrongUsage;
        }
        catch (Exception exception) when (exception is ContentException or DisplayException)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
    }
}
