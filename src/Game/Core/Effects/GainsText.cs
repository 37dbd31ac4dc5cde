namespace Cinderframe.Game.Core;

/// <summary>A rising number: what the player gained, with an icon, or the damage that a unit took.</summary>
public sealed class GainsText : Component
{
    public const string HealthIcon = "HPIcon";
    public const string ShieldIcon = "ShieldIcon";
    public const string DashIcon = "DashIcon2";

    private const float animationTime = 1.5f;
    private const float GainTop = 8;
    private const float DamageSeconds = 1;
    private const float DamageTop = 9;
    private const float DamageStartHeight = 2;
    private const float DamageSpread = 1.5f;
    private const float DamageScale = 1.5f;

    // Stepped by hand, because a fight shows too many of these to spend tweens on.
    private float startHeight;
    private float elapsed;
    private bool isDamage;

    public required TextVisual titleLabel { get; init; }
    public SpriteVisual? icon { get; init; }

    /// <summary>The icons that can be shown, each with its width at scale 1.</summary>
    public Dictionary<string, float> sprites { get; init; } = [];

    /// <summary>A gain, as its text and the name of its icon. It rises from where it stands.</summary>
    public void Show(Pair<string, string> gain)
    {
        var (text, iconName) = (gain.Value1, gain.Value2);
        var (color, iconScale) = iconName switch
        {
            ShieldIcon => (new Color(0, 1, 1, 1), 3),
            DashIcon => (Color.White, 1.6f),
            HealthIcon => (new Color(0, 1, 0, 1), 2.8f),
            _ => (Color.White, 0.7f),
        };

        Begin(text, color, asDamage: false);
        if (icon is null)
            return;

        icon.Enabled = sprites.TryGetValue(iconName, out var width);
        icon.Sprite = icon.Enabled ? iconName : null;
        icon.Size = new Vector2(width);
        icon.Node.LocalScale = new Vector3(iconScale);
    }

    /// <summary>A damage number, as its text, the unit that took it and its colour.</summary>
    public void Show(Trio<string, Node, GainsTextColor> damage)
    {
        var (text, unit, color) = (damage.Value1, damage.Value2, damage.Value3);
        var x = World.View.Chance.Range(-DamageSpread, DamageSpread);
        var z = World.View.Chance.Range(-DamageSpread, DamageSpread);
        Node.Position = unit.Position + new Vector3(x, DamageStartHeight, z);
        Begin(text, ColorOf(color), asDamage: true);
        icon?.Enabled = false;
    }

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        var progress = Maths.Clamp01(elapsed / (isDamage ? DamageSeconds : animationTime));
        Node.Position = Node.Position.WithY(Maths.Lerp(startHeight, isDamage ? DamageTop : GainTop, progress));
        if (isDamage)
            titleLabel.Node.LocalScale = new Vector3(1 + (DamageScale - 1) * Ease.OutElastic.Evaluate(progress));

        Billboard.Face(Node);
        if (progress >= 1)
            Node.IsActive = false;
    }

    private static Color ColorOf(GainsTextColor color) => color switch
    {
        GainsTextColor.Brown => Color.FromBytes(213, 141, 87),
        GainsTextColor.Red => Color.FromBytes(163, 0, 0),
        GainsTextColor.LightRed => Color.FromBytes(144, 6, 3),
        GainsTextColor.LightYellow => Color.FromBytes(252, 174, 30),
        GainsTextColor.LightGreen => Color.FromBytes(52, 124, 44),
        GainsTextColor.LightBlue => Color.FromBytes(56, 172, 236),
        GainsTextColor.ToxicGreen => Color.FromBytes(111, 140, 0),
        GainsTextColor.Orange => Utilities.Orange,
        _ => Color.White,
    };

    private void Begin(string text, Color color, bool asDamage)
    {
        isDamage = asDamage;
        elapsed = 0;
        startHeight = Node.Position.Y;
        titleLabel.Text = text;
        titleLabel.Tint = color;
        titleLabel.Node.LocalScale = Vector3.One;
        Node.IsActive = true;
        Billboard.Face(Node);
    }
}
