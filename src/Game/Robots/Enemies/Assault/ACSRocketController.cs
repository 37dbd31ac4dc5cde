namespace Cinderframe.Game.Robots;

/// <summary>Carries homing rockets, whose lock-on takes the place of the aim delay.</summary>
public sealed class ACSRocketController : ACSController
{
    public override void Attack(Vector3 point)
    {
        var target = tree?.GetVariable<Node>(TreeVariables.TransformTarget);
        foreach (var weapon in weapVisualArray)
        {
            var launcher = (AimRocket)weapon;
            launcher.Attack = true;
            launcher.BotAimLockUntoTarget(target, HorizontalAxis ?? Node);
        }
    }
}
