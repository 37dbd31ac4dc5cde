namespace Cinderframe.Game.Robots;

/// <summary>A developer's tool for trying out a floor plan: sends its node's agent to wherever the mouse is clicked.</summary>
public sealed class ClickToMove : Component
{
    private NavAgent Agent => field ??= Require<NavAgent>();

    protected override void OnFrame()
    {
        foreach (var report in World.Input.Events)
        {
            if (report is { Kind: InputKind.Contact, IsDown: true } && report.Contact == Contact.LeftButton
                && World.View.Main?.ScreenRay(report.Value).AtHeight(0) is { } point)
            {
                Agent.SetDestination(point);
            }
        }
    }
}
