namespace Cinderframe.Game.Core;

/// <summary>Paces the gains texts and sums the damage numbers, so that a burst of hits stays readable.</summary>
public sealed class NumberFeed(EffectPool gainsTexts, EffectPool damageTexts)
{
    private const float SecondsBetweenTexts = 0.2f;

    private readonly Queue<(string Text, string Icon)> gainsQueue = [];
    private readonly Dictionary<Node, (float Sum, GainsTextColor Color)> damageDictionary = [];
    private float timeLastGainShown;
    private float timeLastDamageTextShown;

    public void AddGain(string text, string iconName) => gainsQueue.Enqueue((text, iconName));

    /// <summary>The first hit since the last number gives the next one its colour.</summary>
    public void AddDamage(float damage, Node unit, GainsTextColor color)
    {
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
        var (text, icon) = gainsQueue.Dequeue();
        if (RobotsAssembler.InstanceOrNull?.RobotController is { } robot)
            gainsTexts.Take(robot.TargetPoint.Position).Require<GainsText>().Show(text, icon);
        timeLastGainShown = Clock.Time;
    }

    private void FlushDamage()
    {
        foreach (var (unit, (sum, color)) in damageDictionary)
        {
            if (unit.Exists())
                damageTexts.Take(unit.Position).Require<GainsText>().Show(((int)sum).ToString(), unit, color);
        }

        damageDictionary.Clear();
        timeLastDamageTextShown = Clock.Time;
    }
}
