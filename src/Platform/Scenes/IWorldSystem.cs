namespace Cinderframe.Platform.Scenes;

/// <summary>A service of the world that takes a turn in every step, from the moment it is first asked for.</summary>
public interface IWorldSystem
{
    StepPhase Phase { get; }

    void Step();
}
