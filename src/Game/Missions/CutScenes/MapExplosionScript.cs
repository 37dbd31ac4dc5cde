namespace Cinderframe.Game.Missions;

/// <summary>Blows up its node's children one after another. It runs once.</summary>
public sealed class MapExplosionScript : ActionScript
{
    public required Template ImpactTemplate { get; init; }
    public required string ExplosionSound { get; init; }
    public float timeToStartExplosion { get; init; } = 2;
    public float timeBetweenExplosion { get; init; } = 0.3f;

    /// <summary>Seconds for which the camera lingers after the last explosion.</summary>
    public float timeTosHShow { get; init; }

    public float timeToMove { get; init; }
    public Vector3 cameraPosition { get; init; } = CameraPoint.Stay;

    /// <summary>Stands in for <see cref="cameraPosition"/>: the camera frames this node as it frames the player.</summary>
    public Node? show { get; init; }

    /// <summary>Pieces placed by a floor plan, which become the step's children.</summary>
    public Node[] pieces { get; init; } = [];

    public override void StartAction()
    {
        JoystickLocker.Link?.DeActivate();
        InputEventsLocker.Link?.HideWidgets();
        Run(Demolish(CameraControl.Link));
    }

    protected override void OnFirstFrame()
    {
        foreach (var piece in pieces)
            piece.SetParent(Node);
    }

    private IEnumerable<Wait> Demolish(CameraControl? moveCamera)
    {
        var point = CameraPoint.Framing(show, cameraPosition);
        if (!CameraPoint.IsStay(point))
            moveCamera?.Node.TweenLocalPosition(point, timeToMove);
        moveCamera?.autoMove = false;

        var doomed = Node.Children.Where(child => child.IsActive).ToArray();
        yield return Wait.Seconds(timeToStartExplosion);
        foreach (var piece in doomed)
        {
            yield return Wait.Seconds(timeBetweenExplosion);
            if (!piece.Exists())
                continue;
            LevelEffects.Show(ImpactTemplate, piece.Position);
            piece.IsActive = false;
            World.Audio.PlayAt(ExplosionSound, piece.Position);
        }

        yield return Wait.Seconds(timeTosHShow);
        moveCamera?.autoMove = true;
        Node.IsActive = false;
        JoystickLocker.Link?.Activate();
        InputEventsLocker.Link?.ShowWidgets();

        // Last, so that nothing of this step shows over the next.
        Complete();
    }
}
