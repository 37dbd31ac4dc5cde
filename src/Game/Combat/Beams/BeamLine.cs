namespace Cinderframe.Game.Combat;

/// <summary>The picture of a long beam: a glow at the muzzle, a line, and a splash where it ends.</summary>
public sealed class BeamLine
{
    private readonly Node? startBeam;
    private readonly Node? endBeam;
    private readonly Node? beam;
    private readonly LineVisual[] lines;

    public BeamLine(WeaponEffects effects, Node muzzle, Template? start, Template line, Template? end)
    {
        startBeam = effects.Make(start, muzzle);
        endBeam = effects.Make(end);
        beam = effects.Make(line, muzzle);
        lines = [.. beam?.AllInChildren<LineVisual>(includeInactive: true) ?? []];
    }

    public void Switch(bool on)
    {
        Switch(startBeam, on);
        Switch(endBeam, on);
        Switch(beam, on);
    }

    public void Draw(Vector3 from, Vector3 to)
    {
        // The lines hang from the muzzle, so they stay on it when the robot turns later in the frame.
        foreach (var line in lines)
            line.SetPoints(Vector3.Zero, line.Node.ToLocal(to));
        endBeam?.Position = to;
        endBeam?.Rotation = WeaponEffects.Facing(from - to);
    }

    private static void Switch(Node? node, bool on)
    {
        if (node.Exists())
            node.IsActive = on;
    }
}
