namespace Cinderframe.Game.Hud;

/// <summary>The icon of one type of enemy, with the number destroyed.</summary>
public sealed class EnemiesKilledContainer : Component
{
    public required Image enemySprite { get; init; }
    public required Label quantity { get; init; }

    public void Init(EnemyType type, int count)
    {
        enemySprite.Sprite = type.ToString();
        quantity.Write($"x{count}");
    }
}
