namespace Cinderframe.Workbench;

/// <summary>A person can't dodge and aim all the time: in a fight, spells of footwork alternate with spells of standing.</summary>
public sealed class Attention(GameClock clock)
{
    private const float MeanFootworkSeconds = 2.2f;
    private const float MeanStandingSeconds = 1.3f;
    private const float Variation = 0.5f;

    private readonly RandomSource chance = new(Rng.Range(0, int.MaxValue));
    private float spellEnd;
    private bool isStanding;

    public bool IsOnTheGuns()
    {
        if (clock.Time >= spellEnd)
        {
            isStanding = !isStanding;
            spellEnd = clock.Time + (isStanding ? MeanStandingSeconds : MeanFootworkSeconds) * chance.Range(1 - Variation, 1 + Variation);
        }

        return isStanding;
    }
}
