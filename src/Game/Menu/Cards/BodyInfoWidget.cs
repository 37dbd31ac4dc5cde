/*
 * Fills a body's card in one call to Init, while InfoCard supplies the fading. Each stat is scaled
 * between limits held by PartsHolder. diagramStats needs at least five bars, in the order in which
 * they are filled here.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The card of a body: its bars, its passive modules and its weapon mounts.</summary>
public sealed class BodyInfoWidget : InfoCard
{
    private const float MountSpacing = 50;

    public required Image bodyIcon { get; init; }
    public required Label bodyName { get; init; }
    public required Image[] slots { get; init; }
    public required DiagramStats[] diagramStats { get; init; }
    public required Label desc { get; init; }

    public void Init(BodyStats body)
    {
        var parts = PartsHolder.Instance;
        bodyIcon.Sprite = body.GetSpriteName();
        bodyName.Term = $"MainMenu/{body.MyBodyType}";
        // A body without modules gets an empty text, and a name for which no module is found
        // leaves an empty line.
        desc.Text = string.Join('\n', (body.PassiveModules ?? []).Select(name => parts.GetPassiveBodyModule(name)?.GetDesc()));

        diagramStats[0].Init(body.HP, parts.MinPossibleBodyHP, parts.MaxPossibleBodyHP, "HP");
        diagramStats[1].Init(body.Armor, parts.MinPossibleBodyArmor, parts.MaxPossibleBodyArmor, "Armor");
        diagramStats[2].Init(body.ShieldStats.MaxShield, parts.MinPossibleShield, parts.MaxPossibleShield, "Shield");
        // Less scatter is better, so the limits change places: the greatest scatter gives the
        // lowest stability.
        diagramStats[3].Init(
            Stability(body.ScatterMod), Stability(parts.MaxPossibleBodyScatter), Stability(parts.MinPossibleBodyScatter),
            "Stability");
        diagramStats[4].Init(body.RotationSpeed, parts.MinPossibleRotationSpeed, parts.MaxPossibleRotationSpeed, "RotationSpeed");

        PartSelector.SetMountSprites(body.Mounts, slots);
        // Centres the mounts: three stand at -50, 0 and 50, two at -25 and 25.
        foreach (var (mount, slot) in slots.Index())
            slot.Node.LocalPosition = new Vector3((mount - (body.Mounts.Count - 1) / 2f) * MountSpacing, 0, 0);
    }

    /// <summary>
    /// A scatter of 2 gives 80, and one of 5 gives 50.
    /// </summary>
    private static float Stability(float scatter) => 100 - 10 * scatter;
}
