namespace Cinderframe.Platform.Mathematics;

/// <summary>Values at rising times, joined by straight lines and held beyond the ends.</summary>
public abstract class Keyframes<T>((float Time, T Value)[] keys)
{
    public IReadOnlyList<(float Time, T Value)> Keys => keys;

    public T Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Mix(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys[^1].Value;
    }

    /// <summary>Reads one constant value, values spread evenly from 0 to 1, or pairs of time and value.</summary>
    protected static (float, T)[] ReadKeys(Data data, Func<Data, T> read)
    {
        if (data is not DataList list)
            return [(0, read(data))];

        if (list.Count == 0)
            throw data.Expected("at least one key");

        return [.. list.Select((key, i) => key is DataList { Items: [var time, var value] }
            ? (time.AsFloat(), read(value))
            : (i / MathF.Max(1, list.Count - 1), read(key)))];
    }

    protected abstract T Mix(T from, T to, float share);
}
