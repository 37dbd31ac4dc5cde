namespace Cinderframe.Tests.Game;

/// <summary>A robot that only stands there.</summary>
public sealed class IdleController : Controller
{
    public override Node TargetPoint => field ??= Node.FindChild("heart") ?? Node;
    public override float Speed => 0;
}
