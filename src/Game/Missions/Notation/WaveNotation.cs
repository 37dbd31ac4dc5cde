/*
 * Expands the short wave notation into WaveItem data with one UnitItem per enemy. SpellOut passes
 * each wave to Wave, which applies timing and lets Units parse the groups. A wave is either the
 * bare groups or a map with units and the optional keys after, every and cue.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinderframe.Game.Missions;

/// <summary>Reads waves written as <c>[3 ACS_Gatling, ACS_Cannon@2]</c>: how many, of what, and from which spawn point.</summary>
internal static class WaveNotation
{
    private const float SecondsBeforeFirstWave = 1;
    private const float SecondsBetweenWaves = 20;
    private const float SecondsBetweenUnits = 1.2f;

    /// <summary>
    /// The count has one to three digits and the point runs from 1 to 99 without a leading zero.
    /// </summary>
    private static readonly Regex Group = new(@"^(?:(?<count>\d{1,3}) +)?(?<type>\w+)(?:@(?<point>[1-9]\d?))?$");

    public static DataList SpellOut(Data waves) =>
        new(waves.Source, waves.AsList().Select((wave, index) => Wave(wave, isFirst: index == 0)));

    private static DataMap Wave(Data data, bool isFirst)
    {
        var written = data as DataMap ?? new DataMap(data.Source) { ["units"] = data };
        written.Allow("units", "after", "every", "cue");
        var interval = written.Find("every")?.AsFloat() ?? SecondsBetweenUnits;
        // The list is needed: enumerating the query again would create new units without the
        // delays added below.
        var units = written["units"].OneOrMany().SelectMany(Units).ToList();
        // The first unit of the wave gets no delay. In [3 ACS_Gatling, ACS_Cannon] the other two
        // Gatlings and the Cannon get 1.2 each.
        foreach (var unit in units.Skip(1))
            unit.Add(nameof(UnitItem.delayTime), interval);

        var delay = written.Find("after")?.AsFloat() ?? (isFirst ? SecondsBeforeFirstWave : SecondsBetweenWaves);
        return new DataMap(data.Source)
        {
            { nameof(WaveItem.units), new DataList(data.Source, units) },
            { nameof(WaveItem.TimeToStartWave), delay },
            { nameof(WaveItem.OnStartSpawnAction), written.Find("cue") ?? new DataNull(data.Source) },
        };
    }

    private static IEnumerable<DataMap> Units(Data data)
    {
        if (Group.Match(data.AsText()) is not { Success: true, Groups: var parts })
            throw data.Expected("a group such as \"3 ACS_Gatling@2\"");

        var point = parts["point"].Success ? Number(parts["point"]) - 1 : EnemiesSpawner.AnyPoint;
        // A missing count means one unit, and a count of 0 yields none.
        return Enumerable.Range(0, parts["count"].Success ? Number(parts["count"]) : 1).Select(_ => new DataMap(data.Source)
        {
            { nameof(UnitItem.unitType), parts["type"].Value },
            { nameof(UnitItem.positionIndex), point },
        });
    }

    private static int Number(Capture digits) => int.Parse(digits.Value, CultureInfo.InvariantCulture);
}
