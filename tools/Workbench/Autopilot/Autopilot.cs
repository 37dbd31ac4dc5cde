namespace Cinderframe.Workbench;

/// <summary>Plays missions with a game pad. It reads what a player could see, and acts only by posting input.</summary>
public sealed class Autopilot
{
    /// <summary>Ten decisions a second: about the pace of a practised player.</summary>
    private const int StepsPerDecision = 6;

    private const int StepsPerTap = 30;

    private readonly World world;
    private readonly Pad pad;
    private readonly Surroundings surroundings;
    private readonly Driver driver;
    private readonly Gunner gunner;

    public Autopilot(World world)
    {
        this.world = world;
        pad = new Pad(world.Input);
        surroundings = new Surroundings(world);
        driver = new Driver(world, pad, surroundings, new Attention(world.Clock));
        gunner = new Gunner(pad, surroundings);
    }

    /// <summary>Call before each step of the world.</summary>
    public void Step()
    {
        if (world.Clock.Frame % StepsPerDecision != 0)
            return;

        // A robot that fell between two goals is counted lost only once the dialogue in between has been read.
        if (world.Clock.Scale == 0)
        {
            pad.LetGo();
            if (world.Clock.Frame % StepsPerTap == 0 && world.Scenes.FindFirst<WinLosePanel>() is null)
                pad.Tap(PadButton.South);
        }
        else if (PlayerController.Link is not { IsAlive: true } player || GoalTracker.Link is not { } goals)
        {
            pad.LetGo();
        }
        else
        {
            surroundings.Look(player);
            gunner.Act(player);
            driver.Act(player, Errand.Choose(player, goals, surroundings), gunner);
        }
    }
}
