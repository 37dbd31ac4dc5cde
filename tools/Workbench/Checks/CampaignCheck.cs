/*
 * Compares what the campaign's raw data brings into play with the full lists of enemies, parts and
 * missions, and reports what is left over. Run opens one sandbox and runs three examinations in
 * turn, which read the shared tables through their Instance and add to the same report. They don't
 * depend on each other's results, but they share one guarded callback, so an exception in one
 * skips those after it.
 */
using System.Text.RegularExpressions;

namespace Cinderframe.Workbench;

/// <summary>
/// A player who finishes the campaign has met every type of enemy and has been offered every part, and could choose each mission
/// on the map.
/// </summary>
public sealed class CampaignCheck : IContentCheck
{
    private const string Campaign = "campaign";
    private const string Map = "MissionsScreen";

    /// <summary>Finds the type in a wave's "3 ACS_Gatling@2" as well as in a plain reference.</summary>
    private static readonly Regex Word = new(@"\w+");

    public string Name => Campaign;

    /// <summary>
    /// The single id goes through the report's filter like any other: "check camp" runs this check,
    /// while "check Gatling" skips it.
    /// </summary>
    public void Run(ContentLibrary content, CheckReport report) =>
        report.ForEachInSandbox(content, [Campaign], (_, _) =>
        {
            ExamineEnemies(content, report);
            ExamineParts(content, report);
            ExamineMap(content, report);
        });

    private static void ExamineEnemies(ContentLibrary content, CheckReport report)
    {
        var scenes = content.Folder(ContentLibrary.Scenes);
        var templates = content.Folder(ContentLibrary.Templates);
        var mentioned = new HashSet<string>();
        // Each mission's scene is a starting point, and all of them fill one set, so an enemy
        // counts as met wherever it first appears. Index 0 is left out.
        foreach (var mission in MissionSceneNameRelation.Instance.Missions.Where(mission => mission.MissionIndex >= 1))
            Follow(scenes.Raw(mission.MissionSceneName));

        foreach (var type in Enum.GetNames<EnemyType>().Where(type => !mentioned.Contains(type)))
            report.Add(templates.Raw(type).Error($"no mission uses the enemy \"{type}\"").Message);

        // Templates are followed too, since some enemies are only ever brought by another's weapon.
        void Follow(Data data)
        {
            // Only values are followed, not the keys of a map.
            switch (data)
            {
                case DataMap map:
                    foreach (var entry in map)
                        Follow(entry.Value);
                    break;
                case DataList list:
                    foreach (var item in list)
                        Follow(item);
                    break;
                case DataText { Value: { } text }:
                    foreach (var word in Word.Matches(text).Select(match => match.Value))
                    {
                        // Add returns false for a word already seen, so each template is followed
                        // at most once and templates that name each other can't recurse for ever.
                        // "3 ACS_Gatling@2" gives "3", "ACS_Gatling" and "2"; those without a
                        // template are merely remembered.
                        if (mentioned.Add(word) && templates.Has(word))
                            Follow(templates.Raw(word));
                    }

                    break;
            }
        }
    }

    private static void ExamineParts(ContentLibrary content, CheckReport report)
    {
        var parts = PartsHolder.Instance;
        var rows = Unlocker.Instance.unlockList;
        var table = content.Folder(ContentLibrary.Tables).Raw(nameof(Unlocker));

        Compare("body", parts.Bodies.Select(body => body.Id), row => row.UnlockedBodyStats?.Id);
        Compare("chassis", parts.Chassis.Select(chassis => chassis.Id), row => row.UnlockedChassis?.Id);
        Compare("module", parts.ActiveBodyModules.Select(module => $"{module.ModuleType}"), row => $"{row.UnlockedModule}");
        Compare("weapon type", parts.weapons.Select(weapon => $"{weapon.WeaponType}"), row => $"{row.UnlockedWeapon}");

        void Compare(string kind, IEnumerable<string?> catalogue, Func<UnlockAfterMisson, string?> unlockedBy)
        {
            // Except is a set difference: a part listed twice is reported once, and the null from
            // a row that unlocks some other kind of part matches nothing and does no harm.
            foreach (var part in catalogue.Except(rows.Select(unlockedBy)))
                report.Add(table.Error($"nothing unlocks the {kind} \"{part}\"").Message);
        }
    }

    private static void ExamineMap(ContentLibrary content, CheckReport report)
    {
        var map = content.Folder(ContentLibrary.Templates).Raw(Map);
        var marked = new HashSet<string>();
        Collect(map);
        var missions = MissionSceneNameRelation.Instance.Missions.Select(mission => mission.MissionIndex)
            .Where(index => index >= 1);
        // Markers hold their index as text, so the number is turned into text to compare: mission
        // 3 needs a marker with exactly "3".
        foreach (var mission in missions.Where(index => !marked.Contains($"{index}")))
            report.Add(map.Error($"no marker on the map leads to mission {mission}").Message);

        void Collect(Data data)
        {
            if (data is DataMap node)
            {
                // A marker counts only if its index is written as text in the data. Its node is
                // still descended into afterwards, since markers can nest.
                if (node.Find(nameof(MapVisualizer)) is DataMap marker
                    && marker.Find(nameof(MapVisualizer.missionIndex)) is DataText { Value: { } index })
                    marked.Add(index);
                foreach (var entry in node)
                    Collect(entry.Value);
            }
        }
    }
}
