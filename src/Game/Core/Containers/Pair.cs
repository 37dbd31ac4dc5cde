namespace Cinderframe.Game.Core;

/// <summary>Two values, in a table or in a save file, which holds the fields by these names and in this order.</summary>
[Serializable]
public sealed class Pair<T1, T2>
{
    public required T1 Value1;
    public required T2 Value2;
}
