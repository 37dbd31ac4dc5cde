namespace Cinderframe.Game.Robots;

/// <summary>A tree variable that holds a target.</summary>
public sealed class SharedTarget : Shared<Target>
{
    public static implicit operator SharedTarget(Target target) => new() { Value = target };
}
