namespace Cinderframe.Workbench;

/// <summary>One whole frame of the game, and the reference frame that followed it.</summary>
public readonly record struct TimedFrame(double Milliseconds, double ReferenceMilliseconds, long BytesAllocated);
