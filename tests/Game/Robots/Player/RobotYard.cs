/*
 * Builds a running game with the player's robot in it and offers the shortcuts the tests use to
 * steer it, start its modules and put things in its way. The constructor has a fixed order:
 * profile, managers, assembly, agent, subscription, first frame. The properties look their objects
 * up at each call instead of keeping them, so they follow the current robot and stop working once
 * the assembler is destroyed. Disposing the yard disposes its game.
 */
namespace Cinderframe.Tests.Game;

/// <summary>The player's robot on open ground, assembled from a new profile as a mission would.</summary>
public sealed class RobotYard : IDisposable
{
    public RobotYard(Action<PlayerDataHolder>? prepare = null, int seed = 1)
    {
        Game = new TestGame(seed);
        PlayerDataHolder.Init();
        // Runs after Init, which provides the profile to edit, and before Assemble, which builds
        // the robot from it. A change to the profile after construction comes too late for this
        // robot.
        prepare?.Invoke(PlayerDataHolder.Instance);
        foreach (var piece in new[] { "EffectsManager", "CameraRig", "DropManager", "RobotsAssembler" })
            Game.World.Content.Template(piece).Create();

        Assembler.Assemble();
        // The chassis gets its agent by hand, before the first step, so that it can already move
        // in that frame.
        Chassis.agent = Player.Node.Add(new NavAgent { AvoidsOthers = false, TurnsNode = false });
        Player.Subscribe();
        Game.Step();
    }

    public TestGame Game { get; }
    public RobotsAssembler Assembler => Game.Find<RobotsAssembler>();
    public PlayerController Player => Assembler.RobotController!;
    /// <summary>
    /// The first letter of СhassisVisual is a Cyrillic one that looks like a Latin C; typed in
    /// Latin, the name will not compile.
    /// </summary>
    public ChassisVisual Chassis => Player.СhassisVisual;
    public BodyVisual Body => Player.MyBodyVisual!;
    public Target Target => Player.MyTarget;
    public PlayerBuffsSet Buffs => Game.World.Assets.Get<PlayerBuffsSet>();

    /// <summary>A robot with a module in each of its two slots.</summary>
    public static RobotYard WithSkills(ActiveModuleType first, ActiveModuleType second = ActiveModuleType.None) => new(profile =>
    {
        profile.Robot.BodyName = nameof(BodyType.Android_3);
        profile.Robot.ActiveModulesIndexes = [(int)first, (int)second];
    });

    public void Move(Vector3 direction) => Tilt(StickAxes.Horizontal, StickAxes.Vertical, direction);

    public void Aim(Vector3 direction) => Tilt(StickAxes.HorizontalFire, StickAxes.VerticalFire, direction);

    /// <summary>
    /// The module has already started when it is returned, so a handler added to FinishAction by
    /// the caller hears the end of this use but not its beginning.
    /// </summary>
    public ActiveBodyModule UseSkill(int slot = 0)
    {
        var module = PartsHolder.Instance.GetActiveModuleBody(Body.ActiveModules[slot].ModuleType)!;
        module.UseActiveSkill(Player, slot);
        return module;
    }

    /// <summary>
    /// Without a position the template lands at the origin, under a robot that has not moved yet.
    /// </summary>
    public Node Place(string template, Vector3 position = default) =>
        Game.World.Content.Template(template).Create(position, Quaternion.Identity);

    public IdleController AddDummy(float x, float z)
    {
        // With two dollar signs only double braces are filled in, which leaves single ones to the
        // definition. The child named heart is what IdleController finds as its TargetPoint.
        var dummy = Game.Create($$"""
            at: [{{x}}, 0, {{z}}]
            tag: Team2
            layer: Targetables
            Target: { Side: 2, MaxHp: 5000 }
            CapsuleCollider: { Radius: 1, Height: 4, Center: [0, 2, 0] }
            hull: { layer: Units, CapsuleCollider: { Radius: 0.9, Height: 4, Center: [0, 2, 0] } }
            IdleController: {}
            heart: { at: [0, 1.8, 0] }
            """).Require<IdleController>();
        EventBus.Broadcast(GameEvents.TargetSpawned, dummy.MyTarget, "Team2");
        return dummy;
    }

    public void Kill(Target target)
    {
        // A skill or a rebirth may have left the target invulnerable, which would swallow the
        // damage.
        target.IsInvulnerable = false;
        target.TakeDamage(1e6f, DamageType.Explosion, ignoreShield: true);
    }

    public void Dispose() => Game.Dispose();

    private void Tilt(string horizontal, string vertical, Vector3 direction)
    {
        // Turns a world direction into stick axes, which lie a quarter turn away: (0, 0, 1)
        // becomes horizontal -1 and vertical 0. A zero vector centres the stick again.
        Game.World.Input.SetAxis(horizontal, -direction.Z);
        Game.World.Input.SetAxis(vertical, direction.X);
    }
}
