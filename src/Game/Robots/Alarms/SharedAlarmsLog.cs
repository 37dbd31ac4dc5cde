namespace Cinderframe.Game.Robots;

/// <summary>A tree variable that holds where and when alarms were raised.</summary>
public sealed class SharedAlarmsLog : Shared<List<(Vector3 Position, float Time)>>
{
    public static implicit operator SharedAlarmsLog(List<(Vector3 Position, float Time)> alarms) => new() { Value = alarms };
}
