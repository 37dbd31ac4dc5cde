namespace Cinderframe.Game.Missions;

/// <summary>Where a cut-scene sends the camera.</summary>
public static class CameraPoint
{
    private const float SamePointSquared = 1e-10f;

    /// <summary>The point that means "do not move the camera".</summary>
    public static readonly Vector3 Stay = new(-10000, -10000, -10000);

    public static bool IsStay(Vector3 point) => Vector3.DistanceSquared(point, Stay) < SamePointSquared;

    /// <summary>The point from which <paramref name="subject"/> is seen; without a subject, the authored point.</summary>
    public static Vector3 Framing(Node? subject, Vector3 authored, float zoom = 1) =>
        subject.Exists() && MissionSceneNameRelation.Instance.GetMissionInfo() is { } mission
            ? subject.Position.Flat + mission.MainCameraOffset / zoom
            : authored;

    /// <summary>Tilts the rig so that the subject is in mid-picture once the rig has flown to the point.</summary>
    public static void TiltTowards(CameraControl rig, Vector3 point, Vector3 subject, float seconds)
    {
        var rotation = Quaternion.LookRotation(subject - point) * Quaternion.Inverse(rig.cam.Node.LocalRotation);
        rig.Node.TweenRotation(rotation, seconds).InRealTime();
    }
}
