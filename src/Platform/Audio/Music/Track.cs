namespace Cinderframe.Platform.Audio;

/// <summary>A piece of music in four-four time. Its notes are degrees of a scale, so patterns can follow the chords.</summary>
[SharedAsset("music")]
public sealed class Track
{
    private const int BeatsPerBar = 4;

    public required float Tempo { get; init; }
    public required int Bars { get; init; }
    public required Dictionary<string, TrackPart> Parts { get; init; }
    public float Volume { get; init; } = 0.5f;
    public bool Loop { get; init; } = true;

    /// <summary>The tonic, in semitones from the pitch at which the instruments are written.</summary>
    public int Key { get; init; }

    public int[] Scale { get; init; } = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>The degree of each bar's root; repeated as often as needed.</summary>
    public int[] Chords { get; init; } = [0];

    public float BarSeconds => BeatsPerBar * 60 / Tempo;
    public float Seconds => Bars * BarSeconds;

    /// <summary>The semitones of a degree above the root of a bar's chord or, without a bar, above the tonic.</summary>
    public int Pitch(int degree, int? bar)
    {
        degree += bar is { } index ? Chords[index % Chords.Length] : 0;
        var octave = (int)MathF.Floor((float)degree / Scale.Length);
        return Key + 12 * octave + Scale[degree - octave * Scale.Length];
    }
}
