namespace Cinderframe.Game.Progression;

/// <summary>A perk of the upgrades room. Its id is a key, or a key, a blank and a level from 1 to 5.</summary>
public abstract class Upgrade : DataAsset
{
    public const string WeaponWithModifierChanceUpgrade = PerkKeys.WeaponWithModifierChance;

    public Vector2 RowAndCol { get; init; }
    public bool IsCrystalCost { get; init; }
    public required int Room { get; init; }

    /// <summary>Changes the robot that is being assembled. Perks that are only looked up by key do nothing here.</summary>
    public virtual void CalculateBonuses(RobotBuild robot)
    {
    }

    public abstract string GetDescription();

    public string GetName() => Terms.Get($"Upgrades/{GetSpriteName()}_title");

    public string GetSpriteName() => Id.Split(' ')[0];

    public string GetLevelSpriteName()
    {
        var blank = Id.IndexOf(' ');
        var level = blank < 0 ? Id[^1] : Id.ElementAtOrDefault(blank + 1);
        return level is >= '1' and <= '5' ? $"UpgradeLevel{level}" : "";
    }

    /// <summary>Fills in the first of the values that is not 0.</summary>
    protected string Describe(params float[] values) =>
        DescriptionTemplate().Replace("%value%", $"{values.FirstOrDefault(value => value != 0)}");

    protected string DescribeBoth(float value1, float value2) =>
        DescriptionTemplate().Replace("%value1%", $"{value1}").Replace("%value2%", $"{value2}");

    protected static float Share(float percent) => percent / 100;

    private string DescriptionTemplate() => Terms.Get($"Upgrades/{GetSpriteName()}_desc");
}
