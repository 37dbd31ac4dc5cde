namespace Cinderframe.Workbench;

/// <summary>Order statistics, which a busy machine disturbs less than it does a mean.</summary>
public static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The smallest of the values that at least that many percent of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
