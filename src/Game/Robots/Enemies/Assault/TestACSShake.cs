namespace Cinderframe.Game.Robots;

/// <summary>A developer's handle for tuning a robot's shake: bind a button or a floor plate to it.</summary>
public sealed class TestACSShake : Component
{
    public void Shake() => (Get<ACSController>() ?? Node.GetInChildren<ACSController>())?.BodyShake();
}
