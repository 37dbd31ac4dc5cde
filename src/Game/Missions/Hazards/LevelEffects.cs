namespace Cinderframe.Game.Missions;

/// <summary>Puts one-off things into the level, where they outlive whatever caused them.</summary>
internal static class LevelEffects
{
    public static Node Show(Template template, Vector3 position)
    {
        var effect = template.Create(position, Quaternion.Identity, EffectsVisualManager.Instance.Node);
        effect.IsActive = true;
        return effect;
    }
}
