namespace Cinderframe.Game.Menu;

/// <summary>A stat of a weapon, between the worst and the best that its type can be generated with.</summary>
public readonly record struct StatBar(string Term, float Value, float Worst, float Best);
