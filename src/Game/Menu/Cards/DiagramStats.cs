namespace Cinderframe.Game.Menu;

/// <summary>One labelled bar of a card, coloured by how good its value is.</summary>
public sealed class DiagramStats : Component
{
    public required Image diagram { get; init; }
    public required Label valueLabel { get; init; }
    public required Label textLabel { get; init; }

    public static Color GetColor(float fill, bool invertColor) => fill switch
    {
        < 0.2f => invertColor ? Utilities.BlueGreen : Color.Red,
        < 0.4f => invertColor ? Utilities.LightGreen : Utilities.Orange,
        < 0.6f => MenuColors.Selected,
        < 0.8f => invertColor ? Utilities.Orange : Utilities.LightGreen,
        _ => invertColor ? Color.Red : Utilities.BlueGreen,
    };

    /// <summary>Where less is better, pass the greater value as the minimum, or invert the colours.</summary>
    public void Init(float value, float minValue, float maxValue, string locKey, bool invertColor = false)
    {
        diagram.Fill = minValue == maxValue ? 1 : (value - minValue) / (maxValue - minValue);
        diagram.Color = GetColor(diagram.Fill, invertColor);
        valueLabel.Text = $"{Utilities.GetTwoSignificantDigits(value)}";
        textLabel.Text = MenuTexts.StatName(locKey);
        Node.IsActive = true;
    }
}
