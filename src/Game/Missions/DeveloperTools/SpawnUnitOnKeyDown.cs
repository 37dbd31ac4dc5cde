namespace Cinderframe.Game.Missions;

/// <summary>Spawns enemies and works a door from the number pad. Z with a number picks one of several panels.</summary>
public sealed class SpawnUnitOnKeyDown : Component
{
    private const int DoorKey = 8;
    private const int KillKey = 9;

    private static readonly EnemyType[] UnitByKey =
        [EnemyType.ACS_Gatling, EnemyType.ACS_Cannon, EnemyType.ACS_Shotgun, EnemyType.ACS_Rockets, EnemyType.ACS_Cannon];

    public required EnemiesSpawner spawner { get; init; }
    public required SimpleDoor_1 door { get; init; }

    /// <summary>The key that, with Z, selects this panel.</summary>
    public required Key myCode { get; init; }

    /// <summary>The keys that act and select, in the order of their actions: spawns, three spare, the door, the kill.</summary>
    public List<Key> allCodess { get; init; } =
    [
        Key.Keypad0, Key.Keypad1, Key.Keypad2, Key.Keypad3, Key.Keypad4,
        Key.Keypad5, Key.Keypad6, Key.Keypad7, Key.Keypad8, Key.Keypad9,
    ];

    public bool Activ { get; set; }

    public void AddUnit() => spawner.SpawnEnemy(EnemyType.ACS_Cannon, EnemiesSpawner.AnyPoint);

    public void KillUnits() => spawner.KillAllAliveUnits();

    public void UseDoor() => door.UseDoor();

    protected override void OnFrame()
    {
        if (World.Input.IsDown(Key.Z))
            Select();
        else if (Activ)
            Act(FirstHeldKey());
    }

    private void Select()
    {
        foreach (var key in allCodess)
        {
            if (World.Input.WasPressed(key))
                Activ = key == myCode;
        }
    }

    private int? FirstHeldKey()
    {
        for (var i = 0; i < allCodess.Count; i++)
        {
            if (World.Input.IsDown(allCodess[i]))
                return i;
        }

        return null;
    }

    private void Act(int? number)
    {
        if (number < UnitByKey.Length)
            spawner.SpawnEnemy(UnitByKey[number.Value], EnemiesSpawner.AnyPoint);
        else if (number == DoorKey)
            UseDoor();
        else if (number == KillKey)
            KillUnits();
    }
}
