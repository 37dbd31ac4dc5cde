/*
 * Keeps one camera station per menu screen and tweens the camera between them. Each Move method
 * calls HeadFor first, which ends the running flight and stores the new station in target, from
 * where Fly and Turn read it. The upgrades and missions moves also store a waypoint in wayBack,
 * through which the camera returns to the main menu. Callers pass an action that runs when a leg
 * of the flight is done.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Flies the hangar's camera between the stations of the menu's screens.</summary>
public sealed class MenuCameraController : Component
{
    private const float ReferenceHeight = 1080;
    private const float SecondsBackToWaypoint = 0.5f;

    private static readonly Station Main = new(new(-2, 5, 11), new(20, 160, 0));
    private static readonly Station Robot = new(new(0, 1.75f, 15), new(0, 180, 0));
    private static readonly Station Upgrades = new(new(-0.28f, 1.62f, 29.42f), new(0, -90, 0));
    private static readonly Station Missions = new(new(65.71f, 4.54f, 9.69f), new(40, 180, 0));
    private static readonly Station Door = new(new(68, 7.3f, 29), new(0, 90, 0));
    private static readonly Station Exit = new(new(88, 1.75f, 29), new(0, 90, 0));
    private static readonly Vector3 ShopAngles = new(0, 180, 0);
    private static readonly Vector3 UpgradesWaypoint = new(4, 1.62f, 29.42f);
    private static readonly Vector3 MissionsWaypoint = new(65.71f, 6.71f, 19);

    private Station target = Main;
    /// <summary>
    /// Set by the upgrades and missions moves and cleared only by MoveToMainMenu, so it outlasts
    /// trips to the door or shop.
    /// </summary>
    private Vector3? wayBack;

    public static MenuCameraController? link => World.Current.Find<MenuCameraController>();

    public required Camera RobotCamera { get; init; }
    public SimpleDoor_1? door_1 { get; init; }
    public float speed { get; init; } = 2;
    public Vector3 ShopPosition { get; init; } = new(29, 4.5f, 14);

    /// <summary>Where a point of the hangar lies on a canvas.</summary>
    public static Vector3 GetScreenPosition(Vector3 worldPosition)
    {
        var size = World.Current.View.ScreenSize;
        var pixel = link?.RobotCamera.ToScreen(worldPosition) ?? default;
        // Scales pixels to a canvas 1080 high with its origin in the centre: at 2560 by 1440 the
        // scale is 0.75, and pixel (2560, 1440) becomes (960, 540).
        var scale = ReferenceHeight / size.Y;
        return new Vector3(scale * (pixel.X - (int)size.X / 2), scale * (pixel.Y - (int)size.Y / 2), pixel.Z);
    }

    /// <summary>Ends the present move at its station, without its action.</summary>
    public void SetIdle()
    {
        // The tweens must go first, or they would move the camera off the station again.
        Node.KillTweens();
        Node.LocalPosition = target.Position;
        Node.EulerAngles = target.Angles;
    }

    public void MoveToMainMenu()
    {
        HeadFor(Main);
        // The first leg only moves and ignores speed; the turn to the main view starts at the
        // waypoint.
        if (wayBack is { } waypoint)
            Node.TweenLocalPosition(waypoint, SecondsBackToWaypoint).Then(() => Fly(0.2f));
        else
            Fly(0.3f);
        wayBack = null;
    }

    public void MoveToRobotPanel()
    {
        HeadFor(Robot);
        Fly(0.3f);
    }

    public void MoveToShopPanel()
    {
        HeadFor(new Station(ShopPosition, ShopAngles));
        Fly(0.4f);
    }

    public void MoveToUpgradePanel(Action? action)
    {
        HeadFor(Upgrades);
        wayBack = UpgradesWaypoint;
        Turn(0.2f);
        Travel(UpgradesWaypoint, 0.2f).Then(() =>
        {
            // The action runs as this last leg begins, so the panel opens while the camera is
            // still closing in.
            Travel(Upgrades.Position, 0.2f);
            action?.Invoke();
        });
    }

    public void MoveToMissionPanel(Action? action, bool withAddPosition)
    {
        HeadFor(Missions);
        wayBack = MissionsWaypoint;
        // Without the waypoint the camera goes straight to the station, as it does when coming
        // back from the door.
        if (withAddPosition)
            Travel(MissionsWaypoint, 0.2f).Then(Arrive);
        else
            Arrive();

        void Arrive() => Fly(0.15f).Then(action);
    }

    public void MoveToDoor(Action? onCompleteAction)
    {
        HeadFor(Door);
        Fly(0.3f).Then(onCompleteAction);
    }

    public void MoveToStartMission(string sceneName, Action<string> onCompliteAction)
    {
        HeadFor(Exit);
        door_1?.OpenDoor();
        Fly(0.4f).Then(() => onCompliteAction(sceneName));
    }

    protected override void OnCreated() => World.Register(this);

    private void HeadFor(Station station)
    {
        // Has to run while target still names the old station, so that the next flight starts from
        // there.
        SetIdle();
        target = station;
    }

    // Durations are given for speed 1.
    private Tween Fly(float seconds)
    {
        // The turn runs beside the movement for the same time, and only the movement is returned
        // for actions to follow.
        Turn(seconds);
        return Travel(target.Position, seconds);
    }

    /// <summary>
    /// At the default speed of 2, a duration of 0.4 takes 0.2 seconds.
    /// </summary>
    private Tween Travel(Vector3 to, float seconds) => Node.TweenLocalPosition(to, seconds / speed);

    private void Turn(float seconds) => Node.TweenLocalRotation(target.Angles, seconds / speed);

    private readonly record struct Station(Vector3 Position, Vector3 Angles);
}
