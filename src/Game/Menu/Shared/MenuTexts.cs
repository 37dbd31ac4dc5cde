namespace Cinderframe.Game.Menu;

/// <summary>The wordings that several screens share.</summary>
public static class MenuTexts
{
    public static string NameOf(WeaponStats weapon) => Terms.Get($"MainMenu/{weapon.WeaponType}");

    public static string NameOf(ActiveBodyModule module) => Terms.Get($"MainMenu/{module.GetSpriteName()}_Title");

    public static string LevelOf(WeaponStats weapon) => $"{Terms.Get("MainMenu/Level")} {weapon.Level}";

    public static string DurationOf(ActiveBodyModule module) => $"{Math.Round(module.EffectDuration, 2)}";

    /// <summary>The name of a stat where it stands alone, without the colon that some translations end in.</summary>
    public static string StatName(string term) => Terms.Get(term).Replace(":", "");

    public static string Deal(string term, string product, int price) =>
        Terms.Get(term).Replace("product_name", product).Replace("product_price", $"{price}");
}
