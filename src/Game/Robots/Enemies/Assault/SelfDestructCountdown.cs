/*
 * Runs as a routine that shows a title, then a number for each remaining second, and finally calls
 * explode. If the routine is stopped early, explode is not called.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Counts a robot's last seconds down in floating numbers.</summary>
internal static class SelfDestructCountdown
{
    private const float TitleHeight = 4;
    private const float TitleLingerSeconds = 2;
    private const float NumberHeight = 4.5f;
    private const float NumberSize = 2.2f;
    private const float NumberSeconds = 2;

    private static readonly Color TitleColor = new(0, 0, 0, 1);
    private static readonly Color EmpColor = new(0, 0, 1, 1);
    private static readonly Color BlastColor = new(1, 0, 0, 1);

    public static IEnumerable<Wait> Count(Node robot, float seconds, bool endsInEmp, Action explode)
    {
        var end = Clock.Time + seconds;
        var titleOffset = Vector3.Up * TitleHeight + Rng.InsideSphere();
        var title = Terms.Get("GameScene/SelfDestruct");
        EffectsVisualManager.WriteText(robot, title, seconds + TitleLingerSeconds, TitleColor, titleOffset);

        var color = endsInEmp ? EmpColor : BlastColor;
        // Five seconds show 4, 3, 2, 1. Below two seconds the title appears without numbers.
        for (var count = (int)seconds - 1; count > 0; count--)
        {
            // Waits are measured from the fixed end time, so late frames do not add up. With 5.7
            // seconds, the 4 appears after 1.7.
            yield return Wait.Seconds(end - count - Clock.Time);
            var jitter = Rng.InsideCircle();
            var offset = new Vector3(jitter.X, NumberHeight, jitter.Y);
            EffectsVisualManager.WriteText(robot, $"{count}", NumberSeconds, color, offset, NumberSize);
        }

        yield return Wait.Seconds(end - Clock.Time);
        explode();
    }
}
