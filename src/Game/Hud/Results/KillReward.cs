namespace Cinderframe.Game.Hud;

/// <summary>The gold for all destroyed enemies of one type.</summary>
public readonly record struct KillReward(EnemyType Type, int Count, int Gold);
