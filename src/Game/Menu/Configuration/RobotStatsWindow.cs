/*
 * Writes the robot's numbers into labels and fades the panel in. Show needs a robot with a body,
 * and without one leaves the window as it is. The headlines set what the parts give, read from the
 * player's robot data, against the value on the assembled robot, and show the difference as the
 * bonus. Resistances and chances come from the target alone. The labels are filled only in Show,
 * so a later change appears at the next call.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The assembled robot's numbers: what its parts give and, beside that, what modules and perks add.</summary>
public sealed class RobotStatsWindow : Component, IPanel
{
    private const float FadeSeconds = 0.3f;

    private Tween? fade;

    public required Widget panel { get; init; }
    public required Label hpLabel { get; init; }
    public required Label shieldLabel { get; init; }
    public required Label armorLabel { get; init; }
    public required Label rotationSpeed { get; init; }
    public required Label moveSpeed { get; init; }
    public required Label lkResist { get; init; }
    public required Label hkResist { get; init; }
    public required Label eResist { get; init; }
    public required Label lrResist { get; init; }
    public required Label hrResist { get; init; }
    public required Label explosionResist { get; init; }
    public required Label ricochet { get; init; }
    public required Label empCast { get; init; }
    public required Label module1 { get; init; }
    public required Label module2 { get; init; }

    /// <summary>
    /// An exact comparison: halfway through a fade, at 0.6 say, the window counts as not shown.
    /// </summary>
    public bool IsShown => panel.Alpha == 1;

    public void Show()
    {
        if (RobotsAssembler.Instance.RobotController is not { MyBodyVisual: { } body } robot)
            return;

        ShowHeadlines(robot.MyTarget, body);
        ShowDefences(robot.MyTarget);
        // ModuleLine gives null for a slot without a module and OfType drops it, so a module in
        // the second slot alone moves up to the first line.
        var modules = body.ActiveModules.Select(ModuleLine).OfType<string>().ToList();
        module1.Text = modules.ElementAtOrDefault(0) ?? "";
        module2.Text = modules.ElementAtOrDefault(1) ?? "";
        FadeTo(1);
    }

    public void Hide() => FadeTo(0);

    /// <summary>
    /// Starts hidden at once, without a fade.
    /// </summary>
    protected override void OnCreated() => panel.Alpha = 0;

    private void ShowHeadlines(Target target, BodyVisual bodyVisual)
    {
        var robot = PlayerDataHolder.Instance.Robot;
        var (body, chassis) = (robot.BodyStats, robot.ChassisStats);
        // Body and chassis both give HP: 300 and 200 against a total of 550 show as 500 (+50).
        hpLabel.Text = Headline(Terms.Get("HP"), body.HP + chassis.HP, target.MaxHp);
        // The shield's basic value comes from the body alone, as the chassis adds none here.
        shieldLabel.Text = Headline(Terms.Get("Shield"), body.ShieldStats.MaxShield, target.MaxShield);
        armorLabel.Text = Headline(Terms.Get("Armor"), body.Armor + chassis.Armor, target.Armor);
        rotationSpeed.Text = Headline(Terms.Get("RotationSpeed"), body.RotationSpeed, bodyVisual.RotationSpeed);
        // Shown without a bonus, as the chassis's own number.
        moveSpeed.Text = Plain(Terms.Get("MoveSpeed"), chassis.MoveSpeed);
    }

    private void ShowDefences(Target target)
    {
        lkResist.Text = Percentage("MainMenu/LightKineticResist", target.GetResistTo(DamageType.LightKinetic));
        hkResist.Text = Percentage("MainMenu/HeavyKineticResist", target.GetResistTo(DamageType.HeavyKinetic));
        eResist.Text = Percentage("MainMenu/EnergyResist", target.GetResistTo(DamageType.Energy));
        lrResist.Text = Percentage("MainMenu/LightRocketResist", target.GetResistTo(DamageType.Missiles));
        hrResist.Text = Percentage("MainMenu/HeavyRocketResist", target.GetResistTo(DamageType.Rocket));
        explosionResist.Text = Percentage("MainMenu/ExplosionResist", target.GetResistTo(DamageType.Explosion));
        ricochet.Text = Percentage("MainMenu/RicochetChance", target.GetRicochetChance());
        // This chance is a fraction, unlike the values above, which are printed as they come: 0.05
        // shows as 5%.
        empCast.Text = Percentage("MainMenu/EmpChance", target.ChanceToCastEMPOnDamage * 100);
    }

    /// <summary>
    /// Null when PartsHolder has no module of the slot's type.
    /// </summary>
    private static string? ModuleLine(ActiveModuleData slot)
    {
        if (PartsHolder.Instance.GetActiveModuleBody(slot.ModuleType) is not { } module)
            return null;

        var name = Terms.Get("MainMenu/ModuleCharges").Replace("%value%", MenuTexts.NameOf(module));
        // The module's own count is the basic value and the slot's the total: 2 and 3 show as 2
        // (+1).
        return Headline(name, module.ChargesCount, slot.Charges);
    }

    // Two decimals at most, or single-precision noise would show as 47.99994.
    private static string Plain(string name, float value) => $"[d5cf9d]{name}:[-] [f8de75]{value:0.##}[-]";

    /// <summary>
    /// Takes the total, not the bonus, and works the bonus out itself; equal numbers show (+0).
    /// </summary>
    private static string Headline(string name, float basic, float total) =>
        $"{Plain(name, basic)} [63ddd8](+{total - basic:0.##})";

    private static string Percentage(string term, float value) => $"[d5cf9d]{Terms.Get(term)}:[-] [63ddd8]{value:0.##}%";

    private void FadeTo(float alpha)
    {
        // Otherwise a Hide during the fade in would leave two tweens driving the same alpha.
        fade?.Kill();
        fade = panel.TweenAlpha(alpha, FadeSeconds);
    }
}
