namespace Cinderframe.Platform.Scenes;

/// <summary>The order of the systems within a step.</summary>
public enum StepPhase
{
    Input,

    // Here the components take their first-frame and per-frame steps, and routines resume.
    BehaviourTrees,
    Navigation,
    Animation,
    Tweens,
    Physics,

    // Here the components take their after-frame steps.
    Particles,
    Widgets,
    Audio,
}
