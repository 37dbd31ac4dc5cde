/*
 * Turns the saved record into a live robot. Assemble starts with UpdateChassis, which calls
 * UpdateBody when there is no body to carry over; UpdateBody in turn fits the modules and weapons,
 * and CalculateBonuses then works out the stats and initialises the weapons. The update methods
 * read what to build from Record, so the record has to be changed before they are called.
 * UpdateBody and UpdateWeapon leave CalculateBonuses to their caller, while UpdateChassis runs it
 * itself when it keeps the old body.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Builds the player's robot from its saved record, and swaps its parts in the hangar.</summary>
public sealed class RobotsAssembler : Singleton<RobotsAssembler>
{
    public const string CalculateBonusesKey = "CalculateBonusesKey";

    /// <summary>
    /// Stands in Record.WeaponsIndexes for a mount without a weapon; SavedWeapon tests for it
    /// before it searches the inventory.
    /// </summary>
    private const int EmptyMount = -1;

    public required Node startPosition { get; set; }
    public required WeaponSettingsHolder weaponSettingsHolder { get; init; }

    /// <summary>The live robot. Swapping the chassis replaces it.</summary>
    public PlayerController? RobotController { get; private set; }

    public ChassisType ChassisType => RobotController?.СhassisVisual.ChassisStats.ChassisType ?? default;

    private static PlayersRobot Record => PlayerDataHolder.Instance.Robot;
    private static PartsHolder Catalogue => PartsHolder.Instance;

    /// <summary>
    /// Throws instead of giving null, so that a step run by Checkpoint is logged and skipped when
    /// its parent part is absent.
    /// </summary>
    private PlayerController Robot => RobotController ?? throw new MissingPartException("chassis");
    private BodyVisual Body => Robot.MyBodyVisual ?? throw new MissingPartException("body");

    public static void LocalResetPositionRotationAndScale(Node trans)
    {
        trans.LocalPosition = Vector3.Zero;
        trans.LocalRotation = Quaternion.Identity;
        trans.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Starts each ammunition type at zero, so bonuses can be added without first checking for the
    /// key.
    /// </summary>
    public static Dictionary<DamageType, float> GetBonusAmmoDictionary(Dictionary<DamageType, WeaponAmmo> playerAmmo) =>
        playerAmmo.Keys.ToDictionary(type => type, _ => 0f);

    public static void CalculateWeaponUpBonuses(
        Dictionary<DamageType, WeaponAmmo> playerAmmo, Dictionary<DamageType, float> playerAmmoBonus, WeaponStats?[] weaponsStats)
    {
        // Empty mounts are skipped. Damage, reload and attack speed modifiers receive the whole
        // array as well as their own weapon, so the array must hold the copies, not the
        // inventory's records.
        foreach (var weapon in weaponsStats.OfType<WeaponStats>())
        {
            foreach (var modifier in weapon.Modifiers ?? [])
            {
                switch (modifier)
                {
                    case DamageUpModifier damage:
                        damage.CalculateBonuses(weaponsStats, weapon);
                        break;
                    case AmmoUpModifier reserve:
                        reserve.CalculateBonuses(playerAmmo, playerAmmoBonus);
                        break;
                    case ReloadUpModifier reload:
                        reload.CalculateBonuses(weaponsStats, weapon, playerAmmo);
                        break;
                    case AttackSpeedUpModifier attackSpeed:
                        attackSpeed.CalculateBonuses(weaponsStats, weapon);
                        break;
                }
            }
        }
    }

    public void Assemble()
    {
        Checkpoint("Error In Chassis Update: ", UpdateChassis);
        // Runs outside Checkpoint, so a robot left without a chassis or body stops the assembly
        // here with a MissingPartException.
        CalculateBonuses();
        Robot.Node.Tag = "Team1";
    }

    /// <summary>Builds the showroom robot, which ignores the sticks.</summary>
    public void AssembleWithoutController()
    {
        Assemble();
        Robot.CanControl = false;
    }

    public void UpdateChassis()
    {
        var old = RobotController;
        var robot = Catalogue.InstantiateChassis(Record.ChassisStats, Node).Require<PlayerController>();
        robot.Node.Position = startPosition.Position;
        // Carried over so that a showroom robot still ignores the sticks after a chassis swap; a
        // first robot can be controlled.
        robot.CanControl = old?.CanControl ?? true;
        robot.MyBodyVisual = old?.MyBodyVisual;
        // Has to be set before the steps below, because Robot and Body read it.
        RobotController = robot;

        if (robot.MyBodyVisual is { } body)
        {
            // The body must leave the old chassis before that is released at the end, or it would
            // be destroyed along with it.
            body.Node.SetParent(robot.СhassisVisual.MountTop);
            LocalResetPositionRotationAndScale(body.Node);
            robot.Node.Tag = old?.Node.Tag ?? robot.Node.Tag;
            CalculateBonuses();
        }
        else
        {
            Checkpoint("Error In Body Update : ", UpdateBody);
        }

        Release(old);
    }

    /// <summary>Fits the recorded body. One that replaces another starts unarmed, but keeps the modules that fit.</summary>
    public void UpdateBody()
    {
        var stats = Record.BodyStats;
        var old = Robot.MyBodyVisual;
        var body = Catalogue.InstantiateBody(stats, Robot.СhassisVisual.MountTop).Require<BodyVisual>();
        LocalResetPositionRotationAndScale(body.Node);
        body.BodyStats = stats;
        body.RotationSpeed = stats.RotationSpeed;
        body.ActiveModules = new ActiveModuleData[stats.ActiveModulesCount];
        // Set before the loops below, since UpdateActiveModule and UpdateWeapon work on Body.
        Robot.MyBodyVisual = body;

        if (old is not null)
        {
            Log.Debug("!isItFirstBody");
            Release(old);
            // One empty entry for each mount of the new body, so the weapon loop below mounts
            // nothing. On a first body the recorded weapons stay.
            Record.WeaponsIndexes = [.. stats.Mounts.Select(_ => EmptyMount)];
        }

        // The module loop reads one entry per slot, so the record may not be shorter than that. A
        // swap from 3 slots to 2 drops the last module; a first body only ever lengthens the
        // record.
        if (old is not null || Record.ActiveModulesIndexes.Length < stats.ActiveModulesCount)
            Record.ActiveModulesIndexes = Resized(Record.ActiveModulesIndexes, stats.ActiveModulesCount);

        for (var slot = 0; slot < body.ActiveModules.Length; slot++)
            UpdateActiveModule(slot);

        for (var index = 0; index < body.Weapons.Length; index++)
        {
            var mount = index;
            // Each mount has its own Checkpoint, so one weapon that fails does not keep the rest
            // from being fitted.
            Checkpoint("Error In Weapon Update: ", () => UpdateWeapon(mount));
        }
    }

    /// <summary>Mounts the recorded weapon. It cannot fire until <see cref="CalculateBonuses"/> has run.</summary>
    public void UpdateWeapon(int mount)
    {
        // Cleared before the record is read, so a mount whose record is empty ends up bare.
        Release(Body.Weapons[mount]);
        Body.Weapons[mount] = null;
        if (SavedWeapon(mount) is { } weapon)
            OnWeaponLoaded(Catalogue.InstantiateWeapon(weapon.WeaponType, weapon.Level, Body.WeaponsMounts[mount]), mount);
    }

    /// <summary>Refills a slot from the record, which also restores its charges.</summary>
    public void UpdateActiveModule(int index)
    {
        // A module type that the catalogue does not know leaves the slot at None with no charges.
        var module = Catalogue.GetActiveModuleBody((ActiveModuleType)Record.ActiveModulesIndexes[index]);
        Body.ActiveModules[index] = new ActiveModuleData(module?.ModuleType ?? ActiveModuleType.None, module?.ChargesCount ?? 0);
    }

    /// <summary>Works out the robot's health, ammunition and weapon records afresh from its parts, perks and modifiers.</summary>
    public void CalculateBonuses()
    {
        EventBus.Broadcast(CalculateBonusesKey);

        // Both arrays are indexed by mount and hold null where there is no weapon.
        var weapons = new WeaponStats?[Body.Weapons.Length];
        var settings = new WeaponSettings?[weapons.Length];
        for (var mount = 0; mount < weapons.Length; mount++)
        {
            if (SavedWeapon(mount) is not { } weapon)
                continue;

            // Cloned because the bonuses are written into the record; on the inventory's own
            // record they would pile up with each call.
            weapons[mount] = weapon.Clone();
            settings[mount] = weaponSettingsHolder.GetWeaponSettings(weapon.WeaponType, weapon.Level);
        }

        var ammo = PlayerDataHolder.Instance.GetDefaulMaxAmmo();
        // Changes weapons and ammo in place, so it has to run before they are handed on below.
        new BonusCalculation(Robot, Body, weapons, ammo).Apply();
        PlayerDataHolder.Instance.SetAmmo(ammo);
        Body.InitWeapons(weapons, ammo, settings, Robot.MyTarget);
    }

    public void ResetPosition()
    {
        if (RobotController?.MyBodyVisual is not { } body)
            return;

        RobotController.Node.Position = startPosition.Position;
        RobotController.Node.LocalScale = Vector3.One;
        body.Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Moves nothing by itself; the next UpdateChassis or ResetPosition uses the new point.
    /// </summary>
    public void SetStartPoint(Node st) => startPosition = st;

    /// <summary>No set of parts grants a bonus.</summary>
    public bool CheckSetBonus() => false;

    public void OnWeaponLoaded(Node obj, int mount)
    {
        LocalResetPositionRotationAndScale(obj);
        Body.Weapons[mount] = obj.Require<WeaponVisual>();
    }

    /// <summary>The inventory's record for a mount. A mount that names a weapon the player lacks is emptied.</summary>
    private static WeaponStats? SavedWeapon(int mount)
    {
        var ids = Record.WeaponsIndexes;
        // The length test covers a body with more mounts than the record has entries.
        if (mount >= ids.Length || ids[mount] == EmptyMount)
            return null;

        var weapon = PlayerDataHolder.Instance.WeaponsInventory.Find(owned => owned.Id == ids[mount]);
        if (weapon is null)
        {
            Log.Error($"No such weapon: {ids[mount]}");
            ids[mount] = EmptyMount;
        }

        return weapon;
    }

    /// <summary>
    /// Array.Resize puts a new array in the local parameter, so the caller must store the result.
    /// Added entries are 0.
    /// </summary>
    private static int[] Resized(int[] values, int length)
    {
        Array.Resize(ref values, length);
        return values;
    }

    // Destruction waits for the end of the frame; until then the old part must not be seen, hit or stepped.
    private static void Release(Component? part)
    {
        // A null part is passed over, so callers need no check for a first build or an empty
        // mount.
        part?.Node.IsActive = false;
        part?.Node.Destroy();
    }

    /// <summary>A part that is missing or does not fit is logged, and the robot is built without it.</summary>
    private static void Checkpoint(string label, Action step)
    {
        // Only the listed exceptions are caught; others reach the caller. What the step did before
        // it failed is not undone.
        try
        {
            step();
        }
        catch (Exception fault) when (fault is MissingPartException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            Log.Error(label + fault.Message);
        }
    }
}
