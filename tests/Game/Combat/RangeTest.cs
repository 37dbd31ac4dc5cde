namespace Cinderframe.Tests.Game;

/// <summary>A test on the firing range.</summary>
public abstract class RangeTest : IDisposable
{
    protected RangeTest()
    {
        Range = new FiringRange(Game);
        Game.World.Audio.Played += Sounds.Add;
    }

    protected TestGame Game { get; } = new();
    protected FiringRange Range { get; }
    protected List<string> Sounds { get; } = [];
    protected Target Player => Range.Player.MyTarget;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Mounts a weapon that deals 10 a hit and never strays.</summary>
    protected WeaponVisual Mount(WeaponType type, Action<WeaponStats>? tune = null, params WeaponModifier[] modifiers)
    {
        var stats = FiringRange.Sample(type);
        stats.Damage = 10;
        stats.MinAngleOfScatter = 0;
        stats.MaxAngleOfScatter = 0;
        stats.Modifiers = modifiers;
        tune?.Invoke(stats);
        return Range.Mount(stats);
    }

    /// <summary>A dummy with that much health, once the mission's scale has had its say.</summary>
    protected Target Dummy(float ahead, float right = 0, float hp = 100_000)
    {
        var dummy = Range.PlaceDummy(ahead, right);
        Game.Step();
        dummy.Init(hp, 0, null);
        return dummy;
    }

    /// <summary>Holds the trigger for one shot, and waits for it to land.</summary>
    protected void FireOnce(WeaponVisual weapon, float wait = 1)
    {
        var before = weapon.ShootCount;
        Range.HoldTrigger();
        Game.RunUntil(() => weapon.ShootCount > before);
        Range.HoldTrigger(false);
        Game.Run(wait);
    }

    protected Node Wall(float ahead)
    {
        var wall = Game.Create("{ layer: Obstacles, BoxCollider: { Size: [1, 10, 8] } }");
        wall.Position = Range.Spot(ahead);
        return wall;
    }
}
