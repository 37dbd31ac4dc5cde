/*
 * Holds the save format to that of the platform's BinaryFormatter. Exchange passes a graph between
 * NrbfWriter, NrbfReader and that serialiser in both directions and compares the results as text
 * made by Dump. Filled and RecordsOf build test records by reflection, so a new weapon or modifier
 * class joins in by itself. Damage and the refusal test feed the reader broken or hostile bytes,
 * which it may reject with InvalidDataException alone and without large allocations.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization.Formatters.Binary;

// The retired serialiser is wanted here exactly because it is somebody else's implementation of the format.
#pragma warning disable SYSLIB0011

namespace Cinderframe.Tests.Game;

public sealed class SaveFormatTests : ProfileTest
{
    /// <summary>
    /// The order matters, as the expected names are compared as a sequence. Each piece but the last
    /// ends in a space because the whole is split at spaces.
    /// </summary>
    private const string CommonWeaponMembers = "Quality AmmoToAccuracyRatio PartManufacturer WeaponType DamageType Damage "
        + "ChanceToFreeShot IgnoreShield MagazineCapacity ReloadTime MalfunctionChance DelayBetweenShots ProjecileSpeed "
        + "LaserSight SafetyLock AutoReload Level Price MinAngleOfScatter MaxAngleOfScatter ScatterPerShot ShootingScatterTime "
        + "HasTacticalReload Volume Pitch";

    private const string Activation = "Style Probability countToActivation ActivationCount";
    /// <summary>
    /// The format repeats a base class's non-public field under the name of that class and a plus
    /// sign. AOEOnKillModifier therefore lists countToActivation three times: plain, for
    /// OnKillModifier and for WeaponModifier.
    /// </summary>
    private const string Counter = "WeaponModifier+countToActivation";

    private static readonly NrbfSchema Weapons = SaveFiles.Weapons.Schema;

    /// <summary>
    /// BinaryFormatter throws unless this switch is on, so it is set before the first test of the
    /// class can run.
    /// </summary>
    static SaveFormatTests() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    [Fact]
    public void AnIndependentSerialiserAndOursReadEachOthersFiles()
    {
        var weapons = RecordsOf<WeaponStats>().ToList();
        weapons[0].Modifiers = [.. RecordsOf<WeaponModifier>(), null!];
        // Two weapons share one array, so the graph holds a second reference to an object that was
        // already written.
        weapons[1].Modifiers = weapons[0].Modifiers;
        // The counts stand for 9 weapon classes and 23 modifier classes plus the null. They guard
        // against a reflection query that finds too little, and have to be raised when a class is
        // added.
        Assert.Equal((9, 24), (weapons.Count, weapons[0].Modifiers!.Length));
        Player.AddNewPart(ActiveModuleType.EMP_1);

        Exchange(SaveFiles.Weapons, weapons);
        Exchange(SaveFiles.Robot, Player.Robot);
        Exchange(SaveFiles.Ammo, Player.playerAmmo);
        Exchange(SaveFiles.Currency, new PlayersCurrency { Gold = int.MaxValue, Crystals = -1 });
        // The list has a repeated string, an empty one and one whose 300 characters take 600 bytes
        // in UTF-8, so its length prefix needs more than one byte.
        Exchange(SaveFiles.Upgrades, ["ArmorUpgrade 1", "twice", "twice", "", new string('ü', 300)]);
        Exchange(SaveFiles.Dialogues, []);
        Exchange(SaveFiles.NewParts, Player.NewParts);
    }

    /// <summary>
    /// The names are spelled out because a renamed field would change both serialisers alike, and
    /// the comparison between them would not notice. Old saves would no longer match, though.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayersRobot), "ChassisName WeaponsIndexes BodyName ActiveModulesIndexes")]
    [InlineData(typeof(PlayersCurrency), "Gold Crystals")]
    [InlineData(typeof(Pair<PartTypes, string>), "Value1 Value2")]
    [InlineData(typeof(WeaponAmmo),
        "MaxAmmo IsRecharchable LastAmmoUsedTime FullRechargeTime ammoLeft DelayBeforeRecharge DelayAfterDepletion")]
    [InlineData(typeof(WeaponStats), $"Modifiers _Id {CommonWeaponMembers}")]
    [InlineData(typeof(ParticlesCanonStats),
        $"TimeToEMPAffect EMPTime EnergyConsumption Modifiers {CommonWeaponMembers} WeaponStats+_Id")]
    [InlineData(typeof(AimRocketWeaponStats), $"TimeToAim AOE Modifiers {CommonWeaponMembers} WeaponStats+_Id")]
    [InlineData(typeof(CritModifier), $"CritMultiplier {Activation} {Counter}")]
    [InlineData(typeof(AOEOnKillModifier), $"Damage {Activation} OnKillModifier+countToActivation {Counter}")]
    [InlineData(typeof(AmmoUpModifier),
        $"AmmoBonus Target DamageType WeaponType {Activation} WeaponUpModifier+countToActivation {Counter}")]
    public void TheMembersOfARecordKeepTheirNamesAndOrder(Type type, string members) =>
        Assert.Equal(members.Split(' '), MemberNames(NrbfWriter.Write(Filled(type), new NrbfSchema(type))));

    [Fact]
    public void EveryWeaponAndModifierHasTheMembersThatTheIndependentSerialiserGivesIt()
    {
        foreach (var record in RecordsOf<WeaponStats>().Concat<object>(RecordsOf<WeaponModifier>()))
            Assert.Equal(MemberNames(TheirBytes(record)), MemberNames(NrbfWriter.Write(record, Weapons)));
    }

    [Fact]
    public void DamagedBytesAreRefusedOrReadButNeverCrashOrAllocateWithoutBound()
    {
        var weapon = Generate(WeaponType.Gatling_1);
        weapon.AddModifier();
        Damage(SaveFiles.Weapons, [weapon]);
        Damage(SaveFiles.Ammo, Player.playerAmmo);
        Damage(SaveFiles.Robot, Player.Robot);
        Damage(SaveFiles.Upgrades, ["one", "two"]);
    }

    [Fact]
    public void ForeignClassesAndEndlessArraysAreRefused()
    {
        // The bytes are well formed, but their root is a class that the weapons schema does not
        // know.
        Assert.Throws<InvalidDataException>(() => NrbfReader.Read<List<WeaponStats>>(TheirBytes(new Version(1, 2)), Weapons));

        // A few hundred bytes that ask for 160 MB.
        var bomb = TheirBytes(new List<WeaponStats>(20_000_000));
        // The list is empty, yet its backing array is written at full capacity, 20,000,000
        // references of 8 bytes, with the nulls packed together. The count is for this thread, so
        // tests that run in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => NrbfReader.Read<List<WeaponStats>>(bomb, Weapons));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    /// <summary>
    /// Three routes are compared with the source: ours to ours, ours to theirs and theirs to ours.
    /// The first alone would miss an error that the writer and the reader share.
    /// </summary>
    private static void Exchange<T>(SaveFile<T> file, T graph) where T : class
    {
        var ours = NrbfWriter.Write(graph, file.Schema);
        Assert.Equal(Dump(graph), Dump(NrbfReader.Read<T>(ours, file.Schema)));
        Assert.Equal(Dump(graph), Dump(new BinaryFormatter().Deserialize(new MemoryStream(ours))));
        Assert.Equal(Dump(graph), Dump(NrbfReader.Read<T>(TheirBytes(graph), file.Schema)));
    }

    /// <summary>
    /// Tries each position of the file twice over. A file cut there must be refused, even if just
    /// its last byte is gone, while a file with that one byte replaced may still be readable.
    /// </summary>
    private static void Damage<T>(SaveFile<T> file, T graph) where T : class
    {
        var whole = NrbfWriter.Write(graph, file.Schema);
        for (var at = 0; at < whole.Length; at++)
        {
            Assert.Throws<InvalidDataException>(() => NrbfReader.Read<T>(whole[..at], file.Schema));
            foreach (var value in new byte[] { 0x7f, (byte)Rng.Range(0, 24) })
            {
                byte[] changed = [.. whole[..at], value, .. whole[(at + 1)..]];
                var before = GC.GetAllocatedBytesForCurrentThread();
                // Record.Exception gives null when nothing was thrown, so a successful read passes
                // and any exception other than InvalidDataException fails.
                Assert.True(Record.Exception(() => NrbfReader.Read<T>(changed, file.Schema)) is null or InvalidDataException);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);
            }
        }
    }

    private static byte[] TheirBytes(object graph)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// Reads the names from the root record with the platform's own decoder, so the check does not
    /// lean on NrbfReader.
    /// </summary>
    private static IEnumerable<string> MemberNames(byte[] bytes) =>
        NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).MemberNames;

    private static IEnumerable<T> RecordsOf<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .Select(type => (T)Filled(type));

    /// <summary>A record whose every field differs from its default, so that a lost or swapped one shows.</summary>
    private static object Filled(Type type)
    {
        // No constructor runs, so fields start at zero or null and hold nothing but what the loop
        // gives them.
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in SavedFields(type))
        {
            // An enum gets its second value. A number between 1 and 250 fits even a byte and
            // becomes true for a bool; fields of other types stay null.
            field.SetValue(record, field.FieldType switch
            {
                { IsEnum: true } kind => Enum.GetValues(kind).GetValue(1),
                { IsPrimitive: true } kind => Convert.ChangeType(Rng.Range(1f, 250f), kind),
                _ => null,
            });
        }

        return record;
    }

    /// <summary>
    /// Reflection on a derived class does not return the private fields of its bases, so each class
    /// is asked for its own fields and the walk goes on to the base type.
    /// </summary>
    private static IEnumerable<FieldInfo> SavedFields(Type? type) => type is null ? [] : type
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
        .Concat(SavedFields(type.BaseType));

    /// <summary>
    /// The order of the cases matters: a string is also enumerable and must be caught as
    /// IConvertible first. Objects become their type name and field values, as in "PlayersCurrency
    /// [2147483647, -1]".
    /// </summary>
    private static string Dump(object? value) => value switch
    {
        null => "null",
        IConvertible => $"{value}",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Dump))}]",
        _ => $"{value.GetType().Name} {Dump(SavedFields(value.GetType()).Select(field => field.GetValue(value)))}",
    };
}
