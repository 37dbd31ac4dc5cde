namespace Cinderframe.Platform.Scenes;

/// <summary>The steps that the schedule calls, as opposed to those that run inside a change to the node.</summary>
[Flags]
internal enum ComponentSteps
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    AfterFrame = 4,
}
