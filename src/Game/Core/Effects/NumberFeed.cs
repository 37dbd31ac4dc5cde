/*
 * Holds back two kinds of text until Step lets them out. Gains wait in a queue and leave one at a
 * time, while damage is summed per unit and the sums of the units leave together. Each kind has
 * its own timer, so neither delays the other.
 */
namespace Cinderframe.Game.Core;

/// <summary>Paces the gains texts and sums the damage numbers, so that a burst of hits stays readable.</summary>
public sealed class NumberFeed(EffectPool gainsTexts, EffectPool damageTexts)
{
    private const float SecondsBetweenTexts = 0.2f;

    private readonly Queue<Pair<string, string>> gainsQueue = [];
    private readonly Dictionary<Node, (float Sum, GainsTextColor Color)> damageDictionary = [];
    private float timeLastGainShown;
    private float timeLastDamageTextShown;

    public void AddGain(string text, string iconName) => gainsQueue.Enqueue(new() { Value1 = text, Value2 = iconName });

    /// <summary>The first hit since the last number gives the next one its colour.</summary>
    public void AddDamage(float damage, Node unit, GainsTextColor color)
    {
        // Hits of 3.5 in red and then 2.75 in brown become one entry of 6.25 in red.
        var entry = damageDictionary.GetValueOrDefault(unit, (Sum: 0, Color: color));
        damageDictionary[unit] = (entry.Sum + damage, entry.Color);
    }

    public void Step()
    {
        if (gainsQueue.Count > 0 && Clock.Time - timeLastGainShown > SecondsBetweenTexts)
            ShowNextGain();
        if (damageDictionary.Count > 0 && Clock.Time - timeLastDamageTextShown > SecondsBetweenTexts)
            FlushDamage();
    }

    private void ShowNextGain()
    {
        // The gain leaves the queue before the robot is looked up, so without a robot it is
        // dropped and not kept for later.
        var gain = gainsQueue.Dequeue();
        if (RobotsAssembler.InstanceOrNull?.RobotController is { } robot)
            gainsTexts.Take(robot.TargetPoint.Position).Require<GainsText>().Show(gain);
        timeLastGainShown = Clock.Time;
    }

    private void FlushDamage()
    {
        foreach (var (unit, (sum, color)) in damageDictionary)
        {
            // A unit can be gone by the time its sum is due; the sum is then dropped, because the
            // number needs the unit's position.
            if (!unit.Exists())
                continue;

            var number = damageTexts.Take(unit.Position).Require<GainsText>();
            // The fraction is cut from the sum and not from each hit, so two hits of 0.75 show as
            // 1.
            number.Show(new Trio<string, Node, GainsTextColor> { Value1 = $"{(int)sum}", Value2 = unit, Value3 = color });
        }

        // Emptying the table lets the next hit on a unit start a new sum and choose its colour.
        damageDictionary.Clear();
        timeLastDamageTextShown = Clock.Time;
    }
}
