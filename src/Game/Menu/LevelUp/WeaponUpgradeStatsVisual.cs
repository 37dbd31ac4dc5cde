namespace Cinderframe.Game.Menu;

/// <summary>One row of the level-up window: a stat as it is, and as it would be.</summary>
public sealed class WeaponUpgradeStatsVisual : Component
{
    private float delta;

    public required Label oldValue { get; init; }
    public required Label newValue { get; init; }
    public required Label valueName { get; init; }
    public required Node valuesContainer { get; init; }

    /// <returns>Whether the stat changes.</returns>
    public bool SetStats(float oldValue, float newValue, string locKey, bool twoDidgets)
    {
        valueName.Text = MenuTexts.StatName(locKey);
        this.oldValue.Text = $"{Shown(oldValue)}";
        this.newValue.Text = $"{Shown(newValue)}";
        delta = Shown(newValue - oldValue);
        return oldValue != newValue;

        // Adding 0 turns a negative zero, which would print with its sign, into a plain one.
        float Shown(float value) => (twoDidgets ? Utilities.GetTwoSignificantDigits(value) : (int)value) + 0f;
    }

    public (string, float) GetStatDelta() => (valueName.Text, delta);

    public Tween DoScaleAnimation(float scale, float scaleTime) => valuesContainer.TweenScale(scale, scaleTime);
}
