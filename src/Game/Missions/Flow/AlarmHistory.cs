namespace Cinderframe.Game.Missions;

/// <summary>Every alarm that enemies have raised since the game started.</summary>
internal sealed class AlarmHistory
{
    public List<Alarm> Alarms { get; } = [];
}
