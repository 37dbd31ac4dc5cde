namespace Cinderframe.Game.Combat;

/// <summary>A bullet of a mixed belt: each takes one of several tracer colours.</summary>
public sealed class GatlingProjectileController : ProjectileController
{
    /// <summary>In ascending order of <see cref="ColorAndPercent.Percent"/>.</summary>
    public List<ColorAndPercent> colorsList { get; init; } = [];

    public override void StartMoving(Target? targetToIgnore, int flyThroughCounts, int sideToIgnore)
    {
        var randomValue = Rng.Value;
        foreach (var entry in colorsList)
        {
            if (entry.Percent <= randomValue)
                continue;

            effect?.Tint = entry.Color.WithAlpha(1);
            trail?.Tint = entry.Color.WithAlpha(1);
            break;
        }

        base.StartMoving(targetToIgnore, flyThroughCounts, sideToIgnore);
    }

    /// <summary>A tracer colour, and the draw from 0 to 1 below which it is taken.</summary>
    public sealed class ColorAndPercent
    {
        public required Color Color { get; init; }
        public required float Percent { get; init; }
    }
}
