/*
 * Takes a mission's goals one at a time: StartNewGoal moves ActiveIndex on and runs the opening
 * scripts, StartGoal calls the goal's Begin, and CompliteGoal calls its End, runs the closing
 * scripts and returns to StartNewGoal until the list runs out and Win is called. Completion comes
 * from OnFrame, from deaths reported to OnTargetDie or from a spawner's event. Lose starts
 * LossSequence and holds back further outcomes until UseSecondChanse undoes the loss. Load must
 * run before StartGameKey is broadcast, since it subscribes StartNewGoal to it.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Runs a mission's goals in order, with the scripts between them, and declares the win or the loss.</summary>
public sealed class GoalTracker : Component
{
    /// <summary>The <see cref="GoalBehaviour.Time"/> of a goal without a countdown.</summary>
    public const float MinTime = -100;

    /// <summary>The squared distance within which a point counts as reached.</summary>
    public const float distanseToTarget = 14;

    public const float TimeToLose = 3.5f;
    public const string RespawnBoxes = "RespawnBoxes";

    private const int EndlessMission = -1;
    private const int FirstMission = 1;
    private const float LastMoment = 0.1f;

    // The first outcome stands. What happens during a loss waits here for a second chance.
    private readonly List<GoalLoseType> laterLosses = [];
    private Goal? laterCompletion;

    /// <summary>
    /// Holds a death of the player that came while no goal was open, such as during closing
    /// scripts. StartGoal reports it once the next goal has begun.
    /// </summary>
    private Target? playerDeadBetweenGoals;
    private bool isWon;

    public static GoalTracker? Link => World.Current.Find<GoalTracker>();

    public List<Goal> goals { get; init; } = [];
    public RobotsAssembler? robotsAssembler { get; set; }
    public required GameUIManager gameUIManager { get; init; }
    public required NPCSet tmpNpcSet { get; init; }

    /// <summary>Makes up further goals; set in the endless level only.</summary>
    public EndlessGoals? endless { get; init; }

    /// <summary>Off in the endless level, whose builder calls <see cref="Load"/>.</summary>
    public bool loadingFromAwake { get; init; } = true;

    public float secondChanseDopTimeFactor { get; init; } = 0.2f;

    public Node? player { get; set; }
    public int ActiveIndex { get; private set; } = -1;
    public GoalType goalType { get; private set; }

    /// <summary>Seconds left of the active goal; it counts only while above 0.</summary>
    public float Timer { get; internal set; }

    public EnemiesSpawner? ActivSpawner { get; internal set; }
    public StayZoneWithTimer? stayZoneWithTimer { get; internal set; }
    public Target? selectTarget { get; internal set; }
    public int NeedToKill { get; internal set; }
    public int KillCount { get; internal set; }
    /// <summary>
    /// It starts as true so that OnFrame and OnTargetDie treat the time before the first goal like
    /// the gap between two goals.
    /// </summary>
    public bool activGoalComplite { get; private set; } = true;
    public bool isUsedSecondChanse { get; private set; }
    public bool lose { get; private set; }

    public GoalBehaviour? ActiveGoal => ActiveIndex >= 0 && ActiveIndex < goals.Count ? goals[ActiveIndex].goalRef : null;

    /// <summary>The active goal's opening scripts are over and it is not yet complete.</summary>
    public bool IsGoalRunning { get; private set; }

    internal GoalArrows Arrows => field ??= new GoalArrows(gameUIManager, tmpNpcSet);

    private static int MissionIndex => MissionSceneNameRelation.Instance.GetMissionIndex();

    private static int MissionSeconds => MissionTime.Link?.GetFullTime() ?? 0;

    public void Load()
    {
        if (!robotsAssembler.Exists())
        {
            Log.Warning("robotsAssembler is null");
            robotsAssembler = World.Scenes.FindFirst<RobotsAssembler>();
        }

        EventBus.Listen<Target>(this, GameEvents.TargetDestroyed, OnTargetDie);
        EventBus.Listen(this, GameEvents.StartGameKey, StartNewGoal);
        EventBus.Listen<GoalLoseType>(this, GameEvents.UseSecondChanseKey, UseSecondChanse);
        foreach (var goal in goals)
            goal.goalRef.HideMarkers();
    }

    public void StartNewGoal()
    {
        var index = ++ActiveIndex;
        IsGoalRunning = false;
        if (ActiveGoal is not { } goal)
        {
            Win();
            goalType = GoalType.None;
            return;
        }

        goalType = goal.GoalType;
        activGoalComplite = false;
        ActionScript.Chain(goal.ActionScripts, () =>
        {
            // The goal is watched while its opening scripts run, so it may be over by now.
            if (ActiveIndex == index && !activGoalComplite)
                StartGoal();
        });
    }

    public void StartGoal()
    {
        if (ActiveGoal is not { } goal)
            return;
        // Both values are set before Begin, which may change them: a capture goal writes its own
        // Timer, and a kill-all goal with nobody alive completes at once. The flag is therefore
        // read again before a waiting death is reported.
        IsGoalRunning = true;
        Timer = goal.Time;
        goal.Begin(this);
        if (IsGoalRunning && playerDeadBetweenGoals is { } deadPlayer)
            OnPlayerDie(deadPlayer);
    }

    public void CompliteGoal(Goal goal)
    {
        // The endless level lists the same few goals many times, so the first match need not be the active one.
        var index = goals.IndexOf(goal);
        // A second call for a goal that is already complete does nothing, and outside the endless
        // level a goal other than the active one is turned away.
        if (index < 0 || activGoalComplite || (index != ActiveIndex && MissionIndex != EndlessMission))
            return;
        if (lose)
        {
            laterCompletion = goal;
            return;
        }

        activGoalComplite = true;
        IsGoalRunning = false;
        if (MissionIndex == FirstMission && PlayerDataHolder.IsFirstMissionIsNotOver)
            AnalyticsInit.CompliteGoalEvent(FirstMission, index, goal.GoalType, MissionSeconds);
        FinalizeGoalAction(goal);

        // End has already run, so units it killed are not handed over. The sub-goal goes in right
        // behind the active goal: with two goals and index 1 active, the list grows to 3, and the
        // last-goal test below (1 + 1 == 3) fails until the sub-goal itself completes.
        var mopUp = (goal.goalRef as DefendGoalBehaviour)?.HandOverSurvivors();
        if (mopUp is not null)
            goals.Insert(ActiveIndex + 1, new Goal(mopUp));
        if (MissionIndex == EndlessMission && goal.GoalType != GoalType.MoveToPoint)
            endless?.Advance(goal.goalRef, goals);
        if (index + 1 == goals.Count)
            EventBus.Broadcast(GameEvents.PreLoadRewardVideo, true);

        // After a handover the closing scripts belong to the sub-goal, so running them here as
        // well would play them twice.
        if (mopUp is null)
            ActionScript.Chain(goal.goalRef.OnCompliteActionScripts, StartNewGoal);
        else
            StartNewGoal();
    }

    public void FinalizeGoalAction(Goal goal)
    {
        Arrows.Hide();
        goal.goalRef.End(this);
    }

    public void CechKillListKillAll()
    {
        if (ActiveGoal is not KillAllGoalBehaviour goal)
            return;
        // Counted afresh from the list, not by subtracting reported deaths. Zero is tested first,
        // so with ShowArrowsOnAlmostComplete at its default 0 no arrows come from here; at 3 they
        // appear when exactly three targets are left.
        NeedToKill = Casualties.CountAlive(goal.enemiesTarget);
        if (NeedToKill == 0)
            CompleteActiveGoal();
        else if (!Arrows.AreShown && NeedToKill == goal.ShowArrowsOnAlmostComplete)
            Arrows.PointAt(goal.enemiesTarget);
    }

    public void TimeEnd()
    {
        if (!IsGoalRunning || ActiveGoal is not { IsTimed: true } goal)
            return;
        // Outlasting the clock is a success for goals with a spawner, such as capture and defence;
        // a timed kill-all or move goal is lost.
        if (goal is SpawningGoalBehaviour)
            CompleteActiveGoal();
        else
            Lose(GoalLoseType.Time, null);
    }

    public void Lose(GoalLoseType loseType, Node? subject)
    {
        if (isWon)
            return;
        if (lose)
        {
            laterLosses.Add(loseType);
            return;
        }

        lose = true;
        Run(LossSequence.Play(loseType, subject));
    }

    public void UseSecondChanse(GoalLoseType loseType)
    {
        Log.Debug($"Second chance after {loseType}");
        // The first loss and each one queued behind it are undone, so a player who died while a
        // lost target was being shown comes back too. The lose flag must be false before the held
        // completion is replayed, or CompliteGoal would only store it again.
        Undo(loseType);
        foreach (var later in laterLosses)
            Undo(later);
        laterLosses.Clear();
        isUsedSecondChanse = true;
        lose = false;

        if (laterCompletion is not { } completed)
            return;
        laterCompletion = null;
        CompliteGoal(completed);
    }

    public void OnTargetDie(Target target)
    {
        if (!player.Exists() || isWon)
            return;
        var isPlayer = target == player.GetInParents<Target>();
        if (activGoalComplite)
        {
            if (isPlayer)
                playerDeadBetweenGoals = target;
        }
        else if (isPlayer)
        {
            OnPlayerDie(target);
        }
        else
        {
            Arrows.Forget(target);
            CechKillListKillAll();
        }
    }

    public void OnComplite(List<Target> unitsAlive) => CompleteActiveGoal();

    public void OnMainTargetDie(Node subject) => Lose(GoalLoseType.TargetDie, subject);

    public void SetNextGoals() => endless?.SetNextGoals(goals);

    public void WinButton() => EventBus.Broadcast(GameEvents.GameOver, true, GoalLoseType.None);

    public void LoseButton() => EventBus.Broadcast(GameEvents.GameOver, false, GoalLoseType.PlayerDie);

    public void FinaliseTimer()
    {
        // Leaves 0.1 seconds rather than zero, because CountDown ignores a Timer at 0 and would
        // not call TimeEnd.
        if (Timer > 0)
            Timer = LastMoment;
    }

    protected override void OnCreated()
    {
        World.Register(this);
        if (loadingFromAwake)
            Load();
    }

    protected override void OnFrame()
    {
        if (lose || activGoalComplite)
            return;
        player ??= robotsAssembler?.RobotController?.TargetPoint;
        if (!player.Exists())
            return;

        CountDown();
        // CountDown can lose the goal in this same frame, and the loss then takes precedence over
        // a player who has just arrived.
        if (!lose && ActiveGoal is MoveToPointGoalBehaviour move && move.IsReachedAt(player.Position))
            CompleteActiveGoal();
    }

    private void CountDown()
    {
        // Goals without a countdown hold -100 here and stay untouched. A capture goal's clock
        // stands still while its zone is not active; with no zone at all it runs on.
        if (Timer <= 0 || ActiveGoal is CaptureGoalBehaviour { zone.IsActiv: false })
            return;
        Timer -= Clock.Delta;
        if (Timer <= 0)
            TimeEnd();
    }

    private void CompleteActiveGoal()
    {
        if (ActiveGoal is not null)
            CompliteGoal(goals[ActiveIndex]);
    }

    private void OnPlayerDie(Target target)
    {
        playerDeadBetweenGoals = null;
        if (MissionIndex == EndlessMission)
        {
            // An endless run is paid for however far it got.
            EventBus.Broadcast(GameEvents.PreLoadRewardVideo, true);
            Win();
            return;
        }

        if (PlayerDataHolder.IsFirstMissionIsNotOver)
            AnalyticsInit.PlayerDieOnFirstMission(ActiveIndex, MissionSeconds, isUsedSecondChanse);
        Lose(GoalLoseType.PlayerDie, target.TargetPoint);
    }

    private void Win()
    {
        if (isWon)
            return;
        isWon = true;
        activGoalComplite = true;
        IsGoalRunning = false;
        EventBus.Broadcast(GameEvents.GameOver, true, GoalLoseType.None);
        Log.Debug("You win");
    }

    private void Undo(GoalLoseType loseType)
    {
        switch (loseType)
        {
            case GoalLoseType.PlayerDie:
                robotsAssembler?.RobotController?.Reborn();
                break;
            case GoalLoseType.TargetDie:
                ActiveGoal?.GiveSecondChance(this);
                break;
            // Gives back a share of the full countdown: 60 seconds at the default factor 0.2
            // become 12. Goals without a countdown are skipped, since their -100 is a marker and
            // not a duration.
            case GoalLoseType.Time when ActiveGoal is { IsTimed: true } goal:
                Timer = goal.Time * secondChanseDopTimeFactor;
                break;
        }
    }
}
