namespace Cinderframe.Game.Missions;

/// <summary>Makes the enemies that a level starts with tougher or weaker than the mission's usual ones.</summary>
public sealed class EnemyScaler : Component
{
    public float HpScale { get; init; } = 1;
    public float DamageScale { get; init; } = 1;
    public float ApplyDelay { get; init; } = 0.5f;

    protected override void OnFirstFrame() => After(ApplyDelay, Apply);

    private void Apply()
    {
        foreach (var enemy in World.Scenes.FindAll<NPController>())
            enemy.Scale(HpScale, DamageScale);
    }
}
