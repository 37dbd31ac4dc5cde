namespace Cinderframe.Game.Progression;

/// <summary>Picks, by weight, one of the modifier recipes that suit a weapon, and has it build the modifier.</summary>
public sealed class ModifierGenerator : AssetSingleton<ModifierGenerator>
{
    public required List<ModifierGeneratorSettings> Settings { get; init; }

    /// <summary>Percent of modifiers whose bonus is for some other kind of weapon than their own.</summary>
    public float ChanceForOddWeapons { get; init; }

    public WeaponModifier? GetModifier(WeaponStats stats)
    {
        var isOdd = Rng.Range(0f, 100f) < ChanceForOddWeapons;
        int[] weights = [.. Settings.Select(recipe => recipe.IsCompatable(stats) ? recipe.Probability : 0)];
        return weights.Sum() > 0 ? Settings[WeightedDraw.Index(weights)].GetModifier(stats, isOdd) : null;
    }
}
