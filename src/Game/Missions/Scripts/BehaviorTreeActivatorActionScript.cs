/*
 * Disables the listed trees on creation and enables them when the step starts. Both passes skip
 * trees that no longer exist, so the list may outlive its enemies.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Keeps enemies standing idle until their cue.</summary>
public sealed class BehaviorTreeActivatorActionScript : ActionScript
{
    public required List<BehaviourTree> behaviors { get; init; }

    public override void OnStartAction() => SetThinking(true);

    protected override void OnCreated() => SetThinking(false);

    private void SetThinking(bool isOn)
    {
        foreach (var tree in behaviors)
        {
            if (tree.Exists())
                tree.Enabled = isOn;
        }
    }
}
