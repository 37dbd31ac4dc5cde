/*
 * Runs a scene in a window, with the loop calling the sandbox's step until it ends, and fails if
 * the sandbox gathered errors.
 */
namespace Cinderframe.Workbench;

/// <summary>Opens a scene in the game's window.</summary>
public sealed class PlayVerb : IVerb
{
    public string Name => "play";
    public string Usage => "SCENE [--seed N] [--progress N]: opens a scene in the window";

    public bool Run(Arguments arguments)
    {
        using var sandbox = new Sandbox(arguments.Number("seed", 1));
        // Subscribed before the start, so that messages from loading are shown too.
        sandbox.Logged += Log.ToConsole;
        using var loop = new GameLoop(sandbox.World);
        sandbox.Start(arguments.Scene, arguments.ProgressFor(arguments.Plain[0]));
        loop.Run(sandbox.Step);
        return sandbox.Errors.Count == 0;
    }
}
