namespace Cinderframe.Workbench;

/// <summary>Nobody dodges and aims all the time: in a fight, spells of footwork alternate with spells of standing.</summary>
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
            var mean = isStanding ? MeanStandingSeconds : MeanFootworkSeconds;
            spellEnd = clock.Time + mean * chance.Range(1 - Variation, 1 + Variation);
        }

        return isStanding;
    }
}
