namespace Cinderframe.Platform.Animation;

/// <summary>One channel of a joint over a cycle: the sum of an offset, keys, a wave, a hop, a spin and a glide.</summary>
public sealed class Motion : IContentValue<Motion>
{
    private readonly (float Share, float Value)[] keys;
    private readonly float offset, wave, hop, spin, to, phase, times;

    private Motion(DataMap map, ContentLibrary content)
    {
        keys = map.Find("keys") is { } list ? content.Bind<(float, float)[]>(list) : [];
        (offset, wave, hop, spin, to) = (Number("offset"), Number("wave"), Number("hop"), Number("spin"), Number("to"));
        (phase, times) = (Number("phase"), Number("times", 1));

        float Number(string key, float otherwise = 0) => map.Find(key)?.AsFloat() ?? otherwise;
    }

    public static Motion Read(Data data, ContentLibrary content)
    {
        var map = data as DataMap ?? new DataMap(data.Source) { [data is DataList ? "keys" : "offset"] = data };
        return new Motion(map.Allow("offset", "keys", "wave", "hop", "spin", "to", "phase", "times"), content);
    }

    public float Sample(float cycle)
    {
        // A clip that has ended stays at 1, and must not wrap round to its start.
        var turns = cycle * times + phase;
        var share = turns is >= 0 and <= 1 ? turns : turns - MathF.Floor(turns);
        var sine = wave != 0 || hop != 0 ? MathF.Sin(share * MathF.Tau) : 0;
        return offset + wave * sine + hop * MathF.Max(0, sine) + spin * turns + to * Smooth(share) + KeyAt(share);
    }

    private float KeyAt(float share)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (share >= keys[i].Share)
                continue;
            var (before, after) = (keys[Math.Max(0, i - 1)], keys[i]);
            return Maths.Lerp(before.Value, after.Value, Smooth(Maths.InverseLerp(before.Share, after.Share, share)));
        }

        return keys.Length > 0 ? keys[^1].Value : 0;
    }

    private static float Smooth(float share) => share * share * (3 - 2 * share);
}
