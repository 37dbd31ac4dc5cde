namespace Cinderframe.Desktop;

/// <summary>Turns the time that passes between pictures into whole steps of the world.</summary>
public sealed class StepPacer
{
    /// <summary>Beyond this the game slows down, rather than spending ever longer on catching up.</summary>
    public const int MostStepsPerPicture = 6;

    /// <summary>A picture that comes this near to a whole step counts as one, or a 60 Hz display would stutter.</summary>
    private const double Tolerance = 0.06;

    private double stepsOwed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - stepsOwed) * GameClock.StepSeconds);

    public int StepsFor(TimeSpan elapsed)
    {
        var passed = elapsed.TotalSeconds * GameClock.StepsPerSecond;
        stepsOwed = Math.Min(stepsOwed + (Math.Abs(passed - 1) < Tolerance ? 1 : passed), MostStepsPerPicture);
        var steps = (int)stepsOwed;
        stepsOwed -= steps;
        return steps;
    }
}
