namespace Cinderframe.Workbench;

/// <summary>
/// Every type of weapon and enemy, and every mission, has its row in each table that serves it. The game looks those rows up
/// by type or number, so a missing one would show only in play: a weapon that can't be made or levelled, or a wave that can't
/// bring its enemy.
/// </summary>
public sealed class TableRowCheck : IContentCheck
{
    private const byte TopLevel = 5;

    public string Name => "table rows";

    public void Run(ContentLibrary content, CheckReport report) =>
        report.ForEachInSandbox(content, [Name], (_, sandbox) =>
        {
            var tables = content.Folder(ContentLibrary.Tables);
            void Expect(bool present, string table, string problem)
            {
                if (!present)
                    report.Add(tables.Raw(table).Error(problem).Message);
            }

            ExamineWeapons(sandbox.World.Assets.Get<WeaponSettingsHolder>(nameof(WeaponSettingsHolder)), Expect);
            ExamineEnemies(Expect);
            ExamineMissions(Expect);
        });

    private static void ExamineWeapons(WeaponSettingsHolder looks, Action<bool, string, string> expect)
    {
        var (parts, generator) = (PartsHolder.Instance, WeaponGenerator.Instance);
        foreach (var type in Enum.GetValues<WeaponType>().Where(type => type.IsOwnable))
        {
            var name = $"the weapon type \"{type}\"";
            expect(generator.GetWeaponGenerationInfo(type) is not null, nameof(WeaponGenerator), $"no ranges for {name}");
            for (byte level = 1; level <= TopLevel; level++)
            {
                var isListed = parts.weapons.Exists(weapon => weapon.WeaponType == type && weapon.Levels.Contains(level));
                expect(isListed, nameof(PartsHolder), $"no template for {name} at level {level}");
                expect(looks.GetWeaponSettings(type, level) is not null, nameof(WeaponSettingsHolder),
                    $"no look for {name} at level {level}");
                var climbs = level == TopLevel
                    || generator.weaponUpgrades.Exists(row => row.WeaponType == type && row.LevelWhenUpgrade == level);
                expect(climbs, nameof(WeaponGenerator), $"no level-up row for {name} from level {level}");
            }
        }
    }

    private static void ExamineEnemies(Action<bool, string, string> expect)
    {
        foreach (var type in Enum.GetValues<EnemyType>())
        {
            expect(UnitsHolder.Instance.GetUnit(type) is not null, nameof(UnitsHolder), $"no template for the enemy \"{type}\"");
            expect(MissionSceneNameRelation.Instance.EnemiesCost.ContainsKey(type), nameof(MissionSceneNameRelation),
                $"no cost for the enemy \"{type}\"");
        }
    }

    private static void ExamineMissions(Action<bool, string, string> expect)
    {
        var length = MissionSceneNameRelation.Instance.CampaignLength;
        for (var mission = 0; mission <= length; mission++)
        {
            var isUnlocking = Unlocker.Instance.unlockList.Exists(row => row.Mission == mission);
            expect(isUnlocking, nameof(Unlocker), $"no row for mission {mission}");
        }

        // One number for each mission, and a last one for the endless level once the campaign is won.
        var scales = ScalerData.Instance;
        var counted = scales.HPScale.Length == length + 1 && scales.DMGScale.Length == length + 1;
        expect(counted, nameof(ScalerData), $"HPScale and DMGScale need {length + 1} numbers each, for {length} missions");
    }
}
