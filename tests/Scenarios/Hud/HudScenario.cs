namespace Cinderframe.Tests.Scenarios;

/// <summary>Works the interface of a <see cref="MissionScenario"/> as a player does.</summary>
public static class HudScenario
{
    extension(MissionScenario mission)
    {
        public InputState Input => mission.Game.World.Input;

        public GameUIManager Hud => mission.Game.Find<GameUIManager>();

        public WinLosePanel Result => mission.Hud.winLosePanel;

        /// <summary>Clicks where the one active button of that name is.</summary>
        public void Click(string name, int times = 1)
        {
            var button = mission.Game.World.Scenes.FindAll<Button>().Single(candidate => candidate.Node.Name == name);
            for (var i = 0; i < times; i++)
                mission.Input.Click(button);
            mission.Game.Step(2 * times);
        }

        /// <summary>Starts the mission again with a changed robot.</summary>
        public void Refit(Action<PlayersRobot> change)
        {
            change(PlayerDataHolder.Instance.Robot);
            PlayerDataHolder.Instance.SaveRobot();
            mission.Hud.RestartButtonClick();
            mission.AwaitNextAttempt();
        }

        public void AwaitNextAttempt() =>
            mission.Game.RunUntil(() => GoalTracker.Link is { ActiveIndex: >= 0 } tracker && tracker != mission.Tracker, 5);
    }
}
