namespace Cinderframe.Workbench;

/// <summary>One whole frame of the game, and the reference frame that followed it.</summary>
/// <param name="Split">Where the game's frame spent its time.</param>
/// <param name="ReferencePresent">The reference frame's swap, which waits for its picture.</param>
public readonly record struct TimedFrame(
    double Milliseconds, double ReferenceMilliseconds, long BytesAllocated, FrameSplit Split, double ReferencePresent);
