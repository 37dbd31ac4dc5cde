namespace Cinderframe.Game.Robots;

/// <summary>Chooses which enemy the player's guns lock on to: near, straight ahead, in plain sight and under the stick.</summary>
public sealed class TargetPicker(PlayerController player)
{
    private const float BaseScore = 300;
    private const float BehindWallPenalty = 200;
    private const float BehindTargetPenalty = 100;
    private const float PenaltyPerMetre = 9;
    private const float PenaltyPerDegreeOffBody = 8;
    private const float PenaltyPerDegreeOffStick = 24;
    private const float CurrentPickBonus = 100;

    // Scores are smoothed over frames so that the lock does not flicker between two enemies.
    private const float NewScoreWeight = 0.125f;

    private static readonly LayerMask SightBlockers = Layers.Mask("Units", "Obstacles");

    private readonly Dictionary<Target, float> scores = [];

    public Target? Picked { get; private set; }

    /// <summary>The smoothed scores of the targets in view.</summary>
    public IReadOnlyDictionary<Target, float> Scores => scores;

    /// <summary>Scores every target again. <paramref name="aim"/> is zero while the fire stick rests.</summary>
    public void Step(BodyVisual body, Vector3 aim)
    {
        var best = ChoosingTarget(body, aim);
        EffectsVisualManager.HighlightTarget(Picked, best);
        Picked = best;
    }

    private Target? ChoosingTarget(BodyVisual body, Vector3 aim)
    {
        foreach (var target in player.PossibleTargets)
        {
            if (!CanSee(target, body, aim, out var score))
                scores.Remove(target);
            else if (scores.TryGetValue(target, out var old))
                scores[target] = score * NewScoreWeight + old * (1 - NewScoreWeight);
            else
                scores.Add(target, score);
        }

        // Only now that their scores are gone; in the endless level the wrecks would pile up for good.
        player.PossibleTargets.RemoveAll(static target => !target.Exists());

        Target? best = null;
        var bestScore = float.NegativeInfinity;
        foreach (var (target, score) in scores)
        {
            if (score > bestScore)
                (best, bestScore) = (target, score);
        }

        return best;
    }

    private bool CanSee(Target target, BodyVisual body, Vector3 aim, out float score)
    {
        score = 0;
        if (!target.Exists() || target.HP <= 0 || target.IsInvulnerable)
            return false;

        var direction = (target.Node.Position - body.Node.Position).Flat;
        var offBody = Vector3.Angle(body.Node.Forward.Flat, direction);
        if (offBody >= player.fieldOfViewAngle || direction.LengthSquared() >= player.sqDistance)
            return false;

        score = BaseScore
            - CoverPenalty(body, target)
            - PenaltyPerMetre * direction.Length()
            - PenaltyPerDegreeOffBody * offBody
            - PenaltyPerDegreeOffStick * Vector3.Angle(direction, aim)
            + (target == Picked ? CurrentPickBonus : 0);
        return true;
    }

    private float CoverPenalty(BodyVisual body, Target target)
    {
        if (!player.World.Physics.CastLine(body.TargetPoint.Position, target.TargetPoint.Position, SightBlockers, out var hit))
        {
            Log.Debug("Collider error: This LineCast Should Always Hit either designated target or something in between");
            return 0;
        }

        var inTheWay = hit.Node.GetInParents<Target>();
        if (inTheWay is null)
            return BehindWallPenalty;

        return inTheWay == target ? 0 : BehindTargetPenalty;
    }
}
