namespace Cinderframe.Workbench;

/// <summary>The player's robot at one end of a lane that runs up the screen, with any weapon and any dummies.</summary>
public sealed class FiringRange
{
    private const int SamplePrice = 400;
    private const float AverageQuality = 0.01f;

    private readonly World world;
    private readonly Vector3 start;

    public FiringRange(Sandbox sandbox)
    {
        world = sandbox.World;
        sandbox.Start(nameof(FiringRange));
        sandbox.TryRunUntil(() => RobotsAssembler.InstanceOrNull is not null, seconds: 5);

        // This body carries its one gun on the centre line. Its bonuses would hide what the weapon itself does.
        PlayerDataHolder.Instance.Robot.BodyName = nameof(BodyType.Cyclops_1);
        PlayerDataHolder.Instance.Robot.BodyStats.PassiveModules = [];
        RobotsAssembler.Instance.Assemble();
        Player = RobotsAssembler.Instance.RobotController ?? throw new InvalidOperationException("The robot was not built.");
        Player.MyBodyVisual?.BodyRotation = Quaternion.LookRotation(Vector3.Right);
        start = Player.Node.Position;
        sandbox.Step();
    }

    public static IEnumerable<WeaponType> OwnableTypes => Enum.GetValues<WeaponType>().Where(type => type.IsOwnable);

    public PlayerController Player { get; }

    /// <summary>An average weapon that neither jams nor holds its fire, nor ever shoots for free.</summary>
    public static WeaponStats Sample(WeaponType type)
    {
        var stats = WeaponGenerator.Instance.GenerateWeaponForSell(type, SamplePrice, AverageQuality, withModifier: false);
        stats.MalfunctionChance = 0;
        stats.ChanceToFreeShot = 0;
        stats.SafetyLock = false;
        stats.AutoReload = true;
        return stats;
    }

    public Vector3 Spot(float ahead, float right = 0) => start + new Vector3(ahead, 0, -right);

    /// <summary>Mounts the weapon as the hangar would, with a full reserve.</summary>
    public WeaponVisual Mount(WeaponStats stats)
    {
        var profile = PlayerDataHolder.Instance;
        profile.AddWeapon(stats, addToNewParts: false);
        profile.Robot.WeaponsIndexes[0] = stats.Id;
        RobotsAssembler.Instance.UpdateWeapon(0);
        RobotsAssembler.Instance.CalculateBonuses();

        var weapon = Player.Weapons[0] ?? throw new InvalidOperationException($"{stats.WeaponType} was not mounted.");
        weapon.Ammo.AmmoLeft = weapon.Ammo.MaxAmmo;
        return weapon;
    }

    /// <summary>Pushes the fire stick up the lane, or lets it go.</summary>
    public void HoldTrigger(bool isHeld = true) => world.Input.SetAxis(StickAxes.VerticalFire, isHeld ? 1 : 0);

    public Target PlaceDummy(float ahead, float right = 0)
    {
        var dummy = world.Content.Template("TargetDummy").Create(Spot(ahead, right), Quaternion.LookRotation(Vector3.Left));
        var target = dummy.Require<Target>();
        EventBus.Broadcast(GameEvents.TargetSpawned, target, dummy.Tag);
        return target;
    }

    /// <summary>Gives a dummy an enemy's weapon, pointing down the lane.</summary>
    public WeaponVisual Arm(Target dummy, string template)
    {
        var weapon = world.Content.Template(template).Create(dummy.Node.FindChild("gunPort")).Require<WeaponVisual>();
        weapon.Init();
        return weapon;
    }

    /// <summary>One frame of what an enemy's controller does to attack the player with that weapon.</summary>
    public void Threaten(WeaponVisual weapon)
    {
        (weapon as BossLvl15WeaponVisual)?.SetTargetTransform(Player.TargetPoint);
        (weapon as AimRocket)?.BotAimLockUntoTarget(Player.TargetPoint, weapon.Node);
        if (weapon is MortarWeaponVisual)
            weapon.SingularAttack(Player.Node.Position);
        else
            weapon.Attack = true;
    }
}
