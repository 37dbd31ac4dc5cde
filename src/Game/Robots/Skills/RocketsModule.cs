/*
 * On use, every second rocket is given a target from those in range, and all launches are queued
 * on Sequence, spread evenly over EffectDuration. Control is taken away at the start and given
 * back by a last step on the same sequence. Launch runs later than the aiming, so it checks again
 * whether its aim still exists and otherwise lets the rocket fall at random.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Calls a barrage down round the robot, which stands still until it is over.</summary>
public sealed class RocketsModule : ActiveBodyModule
{
    private const float SafeRadius = 8;
    private const float Ceiling = 40;

    public required int rocketsCount { get; init; }
    public required float damagePerRocket { get; init; }

    /// <summary>The damage of the last launch, scaled to its mission.</summary>
    public required float realDamagePerRocket { get; set; }

    public required float radiusOfChoosingTargets { get; init; }
    public required float radiusOfRandomFalling { get; init; }
    public required Template<RocketModuleRocket> rocketPrefab { get; init; }
    public float scatter { get; init; }
    public required int maxRocketsPerTarget { get; init; }

    public override string GetDesc() => DescriptionTerm
        .Replace("%value1%", rocketsCount.ToString())
        .Replace("%value2%", Rounded(radiusOfChoosingTargets))
        .Replace("%value3%", ((int)realDamagePerRocket).ToString());

    protected override void Action(PlayerController playerController)
    {
        realDamagePerRocket = ScalerData.DMG_Scale * damagePerRocket;
        playerController.CanControl = false;

        var startPoint = playerController.TargetPoint.Position + Vector3.Up * Ceiling;
        var rocketsLeftFor = FindTargets(playerController);
        for (var i = 0; i < rocketsCount; i++)
        {
            // With 7 rockets, numbers 0, 2, 4 and 6 seek an aim and the other three fall at
            // random; once the targets have used up their maxRocketsPerTarget, the even ones get
            // null and do so too.
            var aim = i % 2 == 0 ? TakeAim(rocketsLeftFor) : null;
            // Ten rockets over 5 seconds leave 0.5 seconds apart, the last at 4.5.
            Sequence?.CallAt(i * EffectDuration / rocketsCount, () => Launch(playerController.MyTarget, startPoint, aim));
        }

        // A robot killed during the barrage must not get its control back.
        Sequence?.CallAt(EffectDuration, () => playerController.CanControl = playerController.IsAlive);
    }

    private static Node? TakeAim(Dictionary<Node, int> rocketsLeftFor)
    {
        var aim = Utilities.GetRandomKey(rocketsLeftFor.Keys);
        // A target is dropped once its quota is spent, so no further rocket can draw it.
        if (aim is not null && --rocketsLeftFor[aim] <= 0)
            rocketsLeftFor.Remove(aim);
        return aim;
    }

    private Dictionary<Node, int> FindTargets(PlayerController player)
    {
        var rocketsLeftFor = new Dictionary<Node, int>();
        foreach (var target in player.PossibleTargets.Where(target => target.Exists() && target.HP > 0))
        {
            var distance = Vector3.Distance(player.TargetPoint.Position, target.TargetPoint.Position);
            // Targets at a distance of 8 or less are left out, as are those at or beyond the
            // choosing radius.
            if (distance > SafeRadius && distance < radiusOfChoosingTargets)
                rocketsLeftFor[target.TargetPoint] = maxRocketsPerTarget;
        }

        return rocketsLeftFor;
    }

    private void Launch(Target targetToIgnore, Vector3 startPoint, Node? targetPoint)
    {
        // With an aim, the end of the path is an offset from wherever that aim is by then.
        var aim = targetPoint.Exists() ? targetPoint : null;
        var end = aim is null
            ? startPoint.Flat + Utilities.GetPointInsideTheCircle(radiusOfRandomFalling, SafeRadius, 0)
            : Utilities.GetPointInsideTheCircle(scatter, 0, 0);
        var rocket = rocketPrefab.Create(EffectsVisualManager.Instance.Node);
        rocket.StartMoving(targetToIgnore, realDamagePerRocket, [startPoint, end], aim);
    }
}
