namespace Cinderframe.Game.Progression;

/// <summary>The robot that the player has put together. A saved record: its fields and their order are the file format.</summary>
[Serializable]
public sealed class PlayersRobot
{
    public const int EmptyMount = -1;

    public string ChassisName = "";

    /// <summary>For each mount, the id of its weapon or <see cref="EmptyMount"/>.</summary>
    public int[] WeaponsIndexes = [];

    public string BodyName = "";

    /// <summary>For each slot, the number of its <see cref="ActiveModuleType"/>.</summary>
    public int[] ActiveModulesIndexes = [];

    /// <summary>A name that the catalogue no longer holds gives way to the starting body.</summary>
    public BodyStats BodyStats
    {
        get
        {
            var body = PartsHolder.Instance.GetBody(BodyName) ?? Unlocker.Instance.StartingBody;
            BodyName = body.Id;
            return body;
        }
    }

    public ChassisStats ChassisStats
    {
        get
        {
            var chassis = PartsHolder.Instance.GetChassis(ChassisName) ?? Unlocker.Instance.StartingChassis;
            ChassisName = chassis.Id;
            return chassis;
        }
    }

    public int MountCount => BodyStats.Mounts.Count;

    public WeaponStats GetWeapon(int index) => PlayerDataHolder.Instance.GetWeapon(WeaponsIndexes[index]);

    public bool HasWeaponInMount(int index) => index >= 0 && index < WeaponsIndexes.Length && WeaponsIndexes[index] != EmptyMount;

    /// <summary>A new body starts unarmed, and keeps the modules of the slots that it also has.</summary>
    public void ChangeBody(BodyStats body)
    {
        BodyName = body.Id;
        WeaponsIndexes = [.. body.Mounts.Select(_ => EmptyMount)];
        Array.Resize(ref ActiveModulesIndexes, body.ActiveModulesCount);
    }
}
