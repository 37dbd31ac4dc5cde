/*
 * Sets the player up for a mission and then follows the fight to choose the music. LoadPlayer, run
 * on the first frame or by MapCreator, readies the ammunition, assembles the robot, connects it to
 * interface, cameras, minimap and goal tracker, and schedules OpenPlay. From then on OnFrame
 * compares the enemies' nearness with EnemyNerby and changes the music when it flips. A game over
 * pauses that check through isOver, and a second chance resumes it.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Brings the player into a mission, opens play, picks the music and acts on the end screen's buttons.</summary>
public sealed class GameController : Component
{
    public const float AlarmRadius = 30;
    public const float SecondsBeforeOpening = 1;

    private const float FadeInSeconds = 3;
    private const int PlayerAvoidancePriority = 49;
    /// <summary>
    /// IsEnemyNear counts only controllers whose node carries this tag.
    /// </summary>
    private const string EnemyTag = "Team2";

    private static readonly LayerMask Units = Layers.Mask(Layers.Units, Layers.Targetables);

    /// <summary>
    /// Handed to each overlap query, so that the check made every frame needs no new list.
    /// </summary>
    private readonly List<Collider> nearby = [];
    private bool isOver;

    /// <summary>
    /// Returns the world's own list, not a copy, so whatever a caller adds or removes is seen by
    /// all who read it.
    /// </summary>
    public static List<Alarm> AlarmsLog => World.Current.Get<AlarmHistory>().Alarms;

    public required RobotsAssembler robotsAssembler { get; init; }
    public required GameUIManager gameUIManager { get; init; }
    public required MiniMapManager miniMapManager { get; init; }
    public PositionConstraint? miniMapCameraPositionConstraint { get; set; }
    public GoalTracker? goalTracker { get; init; }
    /// <summary>
    /// Holds the square of the distance: 400 means 20 units.
    /// </summary>
    public required float distanceSqToSpotEnemy { get; init; }
    public required PlayerBuffsSet buffsSet { get; init; }
    public required Template<AngleOfScatterVisualizer> angleOfScatterVisualTemplate { get; init; }

    /// <summary>Plays the battle music however far away the enemies are.</summary>
    public bool SpotedOverride { get; set; }

    /// <summary>Off in the endless level, whose builder loads the player once the building stands.</summary>
    public bool loadingFromStart { get; init; } = true;

    /// <summary>
    /// Null until LoadPlayer has a robot with a body, and OnFrame does nothing before that.
    /// </summary>
    public PlayerController? pc { get; private set; }
    public bool EnemyNerby { get; private set; }
    public GoalLoseType LoseType { get; private set; } = GoalLoseType.None;

    public void LoadPlayer()
    {
        LoadAmmunition();
        AssembleRobot();
        // AssembleRobot logs a failure instead of throwing it, so the controller or its body may
        // be missing here. Nothing below runs then, and pc keeps its value.
        if (robotsAssembler.RobotController is not { MyBodyVisual: { } body } player)
            return;

        pc = player;
        player.СhassisVisual.agent = player.Node.Add(new NavAgent
        {
            AvoidsOthers = false,
            AvoidancePriority = PlayerAvoidancePriority,
            TurnsNode = false,
        });
        gameUIManager.SetPlayerController(player);
        FrameCameras(player);
        LightController.InstanceOrNull?.TweenColor(Color.Black, 1, 0, FadeInSeconds);
        miniMapManager.SetPlayerIcon(player.Node);
        goalTracker?.player = player.TargetPoint;
        player.Subscribe();
        angleOfScatterVisualTemplate.Create(body.Node).Init(body.Weapons);
        // The delay gives the new robot and cameras a moment behind the loading window, which
        // OpenPlay then hides.
        After(SecondsBeforeOpening, OpenPlay);
    }

    public void OnButtonClick(string button)
    {
        // Restart and menu act directly, while the other two only broadcast the wish and leave its
        // granting to listeners. An unknown name does nothing.
        switch (button)
        {
            case "restart":
                LoadingWindow.Restart(this);
                break;
            case "menu":
                LoadingWindow.LoadMainMenu(this);
                break;
            case "second_chance":
                Log.Debug($"Second chance asked for after {LoseType}");
                EventBus.Broadcast(GameEvents.SecondChanseButtonClick);
                break;
            case "increase_reward":
                EventBus.Broadcast(GameEvents.IncreaseChanseButtonClick);
                break;
        }
    }

    protected override void OnCreated()
    {
        gameUIManager.OnButtonClick += OnButtonClick;
        EventBus.Listen<bool, GoalLoseType>(this, GameEvents.GameOver, OnGameOver);
        EventBus.Listen<GoalLoseType>(this, GameEvents.UseSecondChanseKey, UseSecondChanse);
        // A constraint that was set beforehand is kept. If none is found either, the field stays
        // null and FrameCameras leaves the minimap camera alone.
        miniMapCameraPositionConstraint ??= World.Scenes.FindNode("MiniMapCamera")?.Get<PositionConstraint>();
        buffsSet.Initialize();
    }

    protected override void OnFirstFrame()
    {
        // EnemyNerby is still false, so a mission opens with the idle music.
        PlayMusic();
        if (loadingFromStart)
            LoadPlayer();
    }

    protected override void OnFrame()
    {
        // The result screen has music of its own, which the last enemy's death must not cut off.
        if (!pc.Exists() || isOver)
            return;
        var isBattle = SpotedOverride || IsEnemyNear(pc.Node.Position);
        // Music is touched only when the state flips, not on every frame of a battle.
        if (isBattle == EnemyNerby)
            return;
        EnemyNerby = isBattle;
        PlayMusic();
    }

    /// <summary>
    /// Undoes the subscription from OnCreated; otherwise the manager would go on calling a
    /// destroyed controller.
    /// </summary>
    protected override void OnDestroyed() => gameUIManager.OnButtonClick -= OnButtonClick;

    private static void LoadAmmunition()
    {
        var profile = PlayerDataHolder.Instance;
        profile.LoadAmmo();
        var table = profile.GetPlayerAmmo();
        foreach (var (type, ammo) in table)
        {
            // Cuts stored ammunition down to its limit: 130 left with a maximum of 100 becomes
            // 100. Energy may exceed its maximum.
            if (type != DamageType.Energy && ammo.MaxAmmo < ammo.AmmoLeft)
                ammo.AmmoLeft = ammo.MaxAmmo;
        }

        profile.SetAmmo(table);
    }

    private static void OpenPlay()
    {
        // The loading window goes before the start is announced, so that listeners begin with the
        // level in view.
        LoadingWindow.Link?.HideLoadingManually();
        EventBus.Broadcast(GameEvents.StartGameKey);
    }

    private void AssembleRobot()
    {
        try
        {
            robotsAssembler.Assemble();
        }
        catch (Exception exception)
        {
            // Play goes on with as much of the robot as could be built.
            Log.Fault(this, exception);
        }
    }

    private void FrameCameras(PlayerController player)
    {
        // The camera settings come from the mission table, so a scene without an entry stops here
        // with an error that names it.
        var mission = MissionSceneNameRelation.Instance.GetMissionInfo()
            ?? throw new InvalidOperationException($"The mission table has no entry for {World.Scenes.Active.Name}");
        CameraControl.Init(player);
        CameraControl.SetDefaultOffset(mission.MainCameraOffset);
        if (miniMapCameraPositionConstraint is not { } follower)
            return;
        follower.Require<Camera>().Size = mission.MiniMapCameraSize;
        follower.Source = player.Node;
    }

    private bool IsEnemyNear(Vector3 position)
    {
        // The overlap needs a plain radius, hence the root. It also finds a collider that merely
        // reaches into the sphere, so the distance to the enemy's own node is tested below: with a
        // limit of 400, an enemy at 21 units gives 441 and does not count.
        World.Physics.Overlap(position, MathF.Sqrt(distanceSqToSpotEnemy), Units, nearby);
        foreach (var collider in nearby)
        {
            if (collider.Node.GetInParents<Controller>() is { IsAlive: true, Node.Tag: EnemyTag } enemy
                && Vector3.DistanceSquared(enemy.Node.Position, position) < distanceSqToSpotEnemy)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Reads EnemyNerby, so a caller that changes the state must store it first.
    /// </summary>
    private void PlayMusic() => World.Audio.Music.Play(EnemyNerby ? "Battle" : "Idle");

    /// <summary>
    /// A win and a loss both end the music check; only the lose type is kept, for the second chance
    /// log.
    /// </summary>
    private void OnGameOver(bool isWin, GoalLoseType loseType)
    {
        LoseType = loseType;
        isOver = true;
    }

    private void UseSecondChanse(GoalLoseType loseType)
    {
        // Lets OnFrame check for enemies again. The music resumes from the last known state, and
        // the next check corrects it if the enemies have gone.
        isOver = false;
        PlayMusic();
    }
}
