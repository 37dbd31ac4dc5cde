namespace Cinderframe.Game.Robots;

/// <summary>One of a body's skill slots during a mission.</summary>
public sealed class ActiveModuleData(ActiveModuleType activeModuleType, int charges)
{
    public ActiveModuleType ModuleType { get; } = activeModuleType;
    public bool IsCooldown { get; set; }
    public int Charges { get; set; } = charges;
}
