namespace Cinderframe.Game.Progression;

/// <summary>A choice among whole-number weights, in which a weight of 0 never wins over another.</summary>
public static class WeightedDraw
{
    /// <returns>The position of the chosen weight; the first when all are 0.</returns>
    public static int Index(params ReadOnlySpan<int> weights)
    {
        var total = 0;
        foreach (var weight in weights)
            total += weight;
        if (total <= 0)
            return 0;

        var draw = Rng.Range(0, total);
        var index = 0;
        while (draw >= weights[index])
            draw -= weights[index++];
        return index;
    }
}
