/*
 * Fills a card that has two faces, one Init overload for each. Both overloads go through Turn,
 * which switches the faces and sets the picture and name they share. The chassis overload then
 * fills the bars, so diagramStats needs at least seven in this order; the module overload writes
 * desc instead.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The card of a chassis or, with its other face up, of an active module.</summary>
public sealed class ChassisInfoWidget : InfoCard
{
    public required Node module { get; init; }
    public required Node chassis { get; init; }
    public required Image chassisIcon { get; init; }
    public required Label chassisName { get; init; }
    public required DiagramStats[] diagramStats { get; init; }
    public required Label desc { get; init; }

    public void Init(ChassisStats stats)
    {
        Turn(chassis, stats.ChassisType.ToString(), Color.White, Terms.Get($"MainMenu/{stats.ChassisType}"));

        var parts = PartsHolder.Instance;
        diagramStats[0].Init(stats.HP, parts.MinPossibleChassisHP, parts.MaxPossibleChassisHP, "HP");
        diagramStats[1].Init(stats.Armor, parts.MinPossibleChassisArmor, parts.MaxPossibleChassisArmor, "Armor");
        diagramStats[2].Init(stats.MoveSpeed, parts.MinPossibleMoveSpeed, parts.MaxPossibleMoveSpeed, "MoveSpeed");
        // Scatter is taken from 100 so that a fuller bar means a steadier chassis. That turns the
        // limits round too: the greatest scatter gives the bar's minimum.
        diagramStats[3].Init(
            100 - stats.MaxMovingScatter, 100 - parts.MaxPossibleChassisScatter, 100 - parts.MinPossibleChassisScatter,
            "Stability");
        diagramStats[4].Init(
            stats.DashDistance, parts.MinPossibleChassisDashLength, parts.MaxPossibleChassisDashLength, "MainMenu/DashLength");
        // A short cooldown is good, but here the limits keep their order and only the colours are
        // inverted: a value near the minimum gives a nearly empty bar in the best colour.
        diagramStats[5].Init(
            stats.DashCooldown, parts.MinPossibleChassisDashCd, parts.MaxPossibleChassisDashCd, "MainMenu/DashCd",
            invertColor: true);
        diagramStats[6].Init(
            stats.DashMaxCharges, parts.MinPossibleChassisDashes, parts.MaxPossibleChassisDashes, "MainMenu/Dashes");
    }

    public void Init(ActiveBodyModule? activeModule)
    {
        if (activeModule is null)
        {
            Turn(module, "big_button_border", MenuColors.Resting, Terms.Get("Empty"));
            // Cleared because the label may still hold the text of the module shown before.
            desc.Text = "";
            return;
        }

        Turn(module, activeModule.GetSpriteName(), Color.White, MenuTexts.NameOf(activeModule));
        desc.Text = $"{Terms.Get("Charges")}: [63ddd8]{activeModule.ChargesCount}[-]\n"
            + $"{Terms.Get("Duration")}: [63ddd8]{MenuTexts.DurationOf(activeModule)}[-]\n"
            + activeModule.GetDesc();
    }

    private void Turn(Node face, string picture, Color tint, string name)
    {
        // Both nodes are set on each call, so a card reused for the other kind does not keep its
        // old face.
        module.IsActive = face == module;
        chassis.IsActive = face == chassis;
        chassisIcon.Sprite = picture;
        // Set each time, or the resting colour of an empty slot would stay on the next picture.
        chassisIcon.Color = tint;
        chassisName.Text = name;
    }
}
