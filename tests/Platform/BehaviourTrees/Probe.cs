namespace Cinderframe.Tests.Platform;

/// <summary>A task that notes what happens to it, and runs for as long as it is told to.</summary>
public sealed class Probe : TreeTask
{
    private int ticks;

    public string Name { get; init; } = "";
    public int Ticks { get; init; }
    public TickStatus Result { get; init; } = TickStatus.Success;

    private List<string> Diary => Tree.World.Get<List<string>>();

    protected override void OnStart()
    {
        ticks = 0;
        Diary.Add(Name);
    }

    protected override TickStatus OnTick() => ticks++ < Ticks ? TickStatus.Running : Result;

    protected override void OnAbort() => Diary.Add($"!{Name}");
}
