/*
 * Builds the world from the game's content and the user's data folder, then steps it in a loop
 * until that returns; a display or content failure prints its message and exits with 1, while
 * other exceptions go uncaught.
 */
namespace Cinderframe.Desktop;

/// <summary>The game's entry point.</summary>
public static class Program
{
    public static int Main()
    {
        try
        {
            var files = DataFolder.OfUser(GameLauncher.Title);
            var world = new World(new WorldOptions(GameLauncher.OpenContent(), files)
            {
                Seed = Environment.TickCount,
                LoadsInBackground = true,
            });
            using var loop = new GameLoop(world);
            GameLauncher.Start(world);
            loop.Run(world.Step);
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException or ContentException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
