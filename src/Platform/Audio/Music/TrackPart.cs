namespace Cinderframe.Platform.Audio;

/// <summary>One instrument of a track and what it plays.</summary>
public sealed class TrackPart
{
    public required Sound Sound { get; init; }
    public required NotePattern Pattern { get; init; }
    public int StepsPerBar { get; init; } = 16;
    public int Octave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public bool FollowsChords { get; init; } = true;

    /// <summary>The stretches in which the part plays, as first and last bar counted from 1. None means throughout.</summary>
    public (int First, int Last)[] In { get; init; } = [];

    public bool PlaysIn(int barIndex) => In.Length == 0 || In.Any(bars => barIndex + 1 >= bars.First && barIndex < bars.Last);
}
