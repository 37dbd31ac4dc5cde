namespace Cinderframe.Game.Menu;

/// <summary>The last look before a mission: its rewards, the robot and the state of its ammunition.</summary>
public sealed class NearDoorPanel : Component, IPanel
{
    private const float ShakeSeconds = 0.3f;

    /// <summary>The hint first jumps to the left.</summary>
    private static readonly Vector3 Shake = new(-10, 0, 0);

    public required ScreenTransition transition { get; init; }
    public required NearDoorAmmoWindow ammoWindow { get; init; }
    public required MissionInfoWindow missionInfoWindow { get; init; }
    public required NearDoorStatsWindow nearDoorStatsWindow { get; init; }
    public required Node noWeapon { get; init; }
    public required Node startButton { get; init; }
    public required Node grayButton { get; init; }
    public required Label titleLabel { get; init; }

    public int missionIndex { get; private set; }

    public bool IsShown => transition.IsShown;

    public void Init(int missionIndex) => this.missionIndex = missionIndex;

    public void Show()
    {
        transition.Open();
        Attempt(ammoWindow.SetUp);
        Attempt(nearDoorStatsWindow.SetUp);
        Attempt(() => missionInfoWindow.SetUp(missionIndex));

        var name = Terms.Get($"MissionNames/Mission_{missionIndex}");
        var isEndless = missionIndex == MissionSceneNameRelation.NoMission;
        titleLabel.Text = isEndless ? name : $"{Terms.Get("MainMenu/Mission")} {missionIndex}: {name}";

        var player = PlayerDataHolder.Instance;
        startButton.IsActive = player.Robot.WeaponsIndexes.Any(player.IsWeaponExist);
        grayButton.IsActive = noWeapon.IsActive = !startButton.IsActive;
        transition.FadeIn();
    }

    public void Hide() => transition.Close(() => RobotsAssembler.InstanceOrNull?.ResetPosition());

    public void OnGrayButtonClick()
    {
        noWeapon.CompleteTweens();
        noWeapon.TweenShake(Shake, ShakeSeconds);
    }

    // Whatever is wrong with one window, the player must still be able to start or to go back.
    private static void Attempt(Action setUp)
    {
        try
        {
            setUp();
        }
        catch (Exception fault)
        {
            Log.Error($"The door panel is incomplete: {fault}");
        }
    }
}
