/*
 * Groups three independently typed values, all required at creation.
 */
namespace Cinderframe.Game.Core;

/// <summary>Three values.</summary>
[Serializable]
public sealed class Trio<T1, T2, T3>
{
    public required T1 Value1;
    public required T2 Value2;
    public required T3 Value3;
}
