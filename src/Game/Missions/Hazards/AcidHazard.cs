/*
 * Entering only writes a warning, while Afflict deals one tick of damage and shows its amount
 * above the robot.
 */
using System.Globalization;

namespace Cinderframe.Game.Missions;

/// <summary>Eats into every robot that stands in it.</summary>
public sealed class AcidHazard : Hazard
{
    private const float TextSeconds = 3;

    private static readonly Color TextColor = new(0, 1, 0, 1);
    private static readonly Vector3 TextOffset = new(0, 6, 0);

    public required float DPS { get; init; }

    /// <summary>
    /// A DPS of 20 with an interval of 0.5 gives 10 per tick.
    /// </summary>
    private float DamagePerTick => DPS * CustomUpdateInterval;

    /// <summary>
    /// Built on first use and then reused, which relies on the damage per tick staying the same.
    /// </summary>
    private string DamageText => field ??= DamagePerTick.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnter(Controller ctrl) => Write(ctrl, "Acid!");

    protected override void Afflict(Controller ctrl)
    {
        ctrl.MyTarget.TakeDamage(DamagePerTick, DamageType.Acid);
        Write(ctrl, DamageText);
    }

    private static void Write(Controller robot, string text) =>
        EffectsVisualManager.WriteText(robot.Node, text, TextSeconds, TextColor, TextOffset, 0);
}
