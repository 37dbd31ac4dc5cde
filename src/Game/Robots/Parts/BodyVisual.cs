namespace Cinderframe.Game.Robots;

/// <summary>The upper half of the player's robot: it carries the weapons, turns with the aim and recharges the energy.</summary>
public sealed class BodyVisual : Component
{
    private const float RotationSpeedModUnderEmp = 0.5f;

    private MeshVisual[] outlines = [];
    private PlayerBuffsSet.BuffInfo? empBuff;

    public required List<Node> WeaponsMounts { get; init; }
    public required Node TargetPoint { get; init; }
    public required PlayerBuffsSet buffsSet { get; init; }

    public Dictionary<DamageType, WeaponAmmo>? ammo { get; private set; }

    /// <summary>One entry for each mount, null where it is empty.</summary>
    public WeaponVisual?[] Weapons { get; private set; } = [];

    public BodyStats BodyStats
    {
        get => field ?? throw new InvalidOperationException("The body has not been fitted to a robot.");
        set;
    }

    public ActiveModuleData[] ActiveModules { get; set; } = [];

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; set; }

    public float RotationSpeedMod { get; private set; } = 1;

    /// <summary>The world rotation that the body holds, however the chassis turns under it.</summary>
    public Quaternion BodyRotation { get; set; } = Quaternion.Identity;

    /// <summary>A limp body stops holding its rotation, and keels over with the chassis.</summary>
    public bool IsLimp { get; set; }

    /// <summary>The arrays are indexed by mount. Weapons of one damage type draw on the same reserve.</summary>
    public void InitWeapons(
        WeaponStats?[] weaponStats, Dictionary<DamageType, WeaponAmmo> ammo, WeaponSettings?[] weaponSettings, Target myTarget)
    {
        this.ammo = ammo;
        for (var mount = 0; mount < Weapons.Length; mount++)
        {
            if (Weapons[mount] is { } weapon && weaponStats[mount] is { } stats)
                InitWeapon(weapon, stats, weaponSettings[mount], myTarget);
        }
    }

    public void InitWeapon(WeaponVisual weapon, WeaponStats weaponStats, WeaponSettings? weaponSettings, Target myTarget) =>
        weapon.Init(myTarget, weaponStats, ammo?[weaponStats.DamageType], weaponSettings);

    public void Attack(bool attack)
    {
        foreach (var weapon in Weapons)
            weapon?.Attack = attack;
    }

    public void AimLockGunsUntoTarget(Target? target) => AimLockGunsUntoTarget(target?.TargetPoint);

    public void AimLockGunsUntoTarget(Node? targetTransform)
    {
        foreach (var weapon in Weapons)
        {
            if (weapon is AimRocket or VolleyAimMissiles)
                weapon.AimLockUntoTarget(targetTransform, Node);
            else if (targetTransform is null)
                weapon?.AimLockUntoTarget(Node);
            else
                weapon?.AimLockUntoTarget(targetTransform.Position, Node);
        }
    }

    public void ShowOutline(bool isShow) => PartOutline.Show(outlines, isShow);

    internal void EMP(bool value)
    {
        RotationSpeedMod = value ? RotationSpeedModUnderEmp : 1;
        RemoveEmpBuff();
        if (value)
            empBuff = buffsSet.Add(BuffType.EMP, seconds: 0);

        foreach (var weapon in Weapons)
        {
            if (weapon?.MyWeaponType is WeaponType.Laser_1 or WeaponType.Blaster_1 or WeaponType.ParticlesCannon_1)
                weapon.IsEMPDisabled = value;
        }
    }

    protected override void OnCreated()
    {
        Weapons = new WeaponVisual?[WeaponsMounts.Count];

        // Nothing is mounted yet, so these are the body's own meshes.
        outlines = [.. Node.AllInChildren<MeshVisual>(includeInactive: true)];
        if (World.Scenes.Active.Name is "LoadingScene" or "MainMenuScene")
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (ammo is not null && ammo.TryGetValue(DamageType.Energy, out var energy))
            energy.Recharge();
        if (IsLimp)
            return;

        Node.Rotation = BodyRotation;

        // The body tilts up at a close target faster than a gun can level itself, which would throw its shots over the target.
        var level = Quaternion.LookRotation(Node.Forward.Flat);
        foreach (var mount in WeaponsMounts)
            mount.Rotation = level;
    }

    protected override void OnDestroyed() => RemoveEmpBuff();

    private void RemoveEmpBuff()
    {
        if (empBuff is not null)
            buffsSet.RemoveFromList(empBuff);
        empBuff = null;
    }
}
