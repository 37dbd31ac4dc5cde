/*
 * Plays the opening title of a mission as one tween sequence on a single label. ShowMissionName
 * first puts the label in its hidden starting state, then queues three stages: appear and slide to
 * the centre, hold, and shrink into the place and size of the marker. Nothing hides the label
 * afterwards, so it stays parked at the marker.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Presents the mission's name in the middle of the screen, then parks it at a marker.</summary>
public sealed class MissionTitle : Component
{
    private const float AppearSeconds = 0.5f;
    private const float SlideSeconds = 0.4f;
    private const float HoldSeconds = 1;
    private const float ParkSeconds = 0.5f;
    private const float ParkedFontSize = 40;

    public required Label missionNameLabel { get; init; }
    public required Widget missionNamePosition { get; init; }

    public void ShowMissionName()
    {
        var (label, marker) = (missionNameLabel, missionNamePosition);
        label.Node.IsActive = true;
        label.Node.LocalPosition = new Vector3(marker.Node.LocalPosition.X, 0, 0);
        label.Node.LocalScale = Vector3.Zero;
        label.Alpha = 0;
        label.Term = $"MissionNames/Mission_{MissionSceneNameRelation.Instance.GetMissionIndex()}";

        // Joined tweens run beside the appended one, so the stages take 0.5 + 1 + 0.5 = 2 seconds,
        // counted in real time rather than game time.
        Tween.Sequence(this)
            .Append(label.Node.TweenScale(1, AppearSeconds))
            .Join(label.TweenAlpha(1, AppearSeconds))
            .Join(label.Node.TweenLocalPosition(Vector3.Zero, SlideSeconds).Eased(Ease.OutBack))
            .Wait(HoldSeconds)
            .Append(Tween.Value(this, () => label.EffectDistance.X, value => label.EffectDistance = new(value), 1, ParkSeconds))
            .Join(label.TweenFontSize(ParkedFontSize, ParkSeconds))
            .Join(label.TweenWidth(marker.Width, ParkSeconds))
            .Join(label.TweenHeight(marker.Height, ParkSeconds))
            .Join(label.Node.TweenLocalPosition(marker.Node.LocalPosition, ParkSeconds))
            .InRealTime();
    }
}
