/*
 * Restores graphics level and language from Settings at start and applies later choices to the
 * view and the localisation. Both paths share the same methods: Restore calls
 * ChangeGraphicsQuality and SetLanguage with the stored values, and chooses a first language when
 * none is stored.
 */
namespace Cinderframe.Game.Progression;

/// <summary>Applies and stores the player's choice of graphics level and language.</summary>
internal sealed class Preferences
{
    private const string GraphicsKey = "GraphicsSettings";
    private const string LanguageKey = "LanguageSettings";
    private const string NativeWidthKey = "GraphicsOriginalWidth";
    private const string NativeHeightKey = "GraphicsOriginalHeight";
    private const int FullQuality = 3;

    private bool knowsNativeSize;

    public int GraphicsQuality { get; private set; } = FullQuality;

    private static Settings Settings => World.Current.Settings;

    public void Restore()
    {
        ChangeGraphicsQuality(Settings.GetInt(GraphicsKey, FullQuality));

        if (Settings.GetString(LanguageKey, "") is { Length: > 0 } stored)
            SetLanguage(stored);
        else
            StoreLanguage(FirstLanguage());
    }

    public void ChangeGraphicsQuality(int graphicsQuality)
    {
        // Guards only the storing. The scale and the event below must run even for an equal value,
        // because Restore passes 3 on a first start, which the property already holds.
        if (graphicsQuality != GraphicsQuality)
        {
            Settings.SetInt(GraphicsKey, graphicsQuality);
            Settings.Commit();
            GraphicsQuality = graphicsQuality;
        }

        var view = World.Current.View;
        // Happens once per run, before the render scale is first set.
        if (!knowsNativeSize)
        {
            Settings.SetInt(NativeWidthKey, (int)view.ScreenSize.X);
            Settings.SetInt(NativeHeightKey, (int)view.ScreenSize.Y);
            knowsNativeSize = true;
        }

        // Level 3 and any unlisted number give full scale.
        view.RenderScale = graphicsQuality switch { 1 => 0.5f, 2 => 0.75f, _ => 1 };
        EventBus.Broadcast(PlayerDataHolder.ChangeGraphicsQualityKey);
    }

    public static void SetLanguage(string language)
    {
        // The name check comes before Enum.Parse, which throws on unknown names and would accept a
        // bare number such as "1". The current language is skipped without an event.
        if (!Enum.GetNames<Language>().Contains(language) || language == $"{World.Current.Localisation.Language}")
            return;

        StoreLanguage(Enum.Parse<Language>(language));
        EventBus.Broadcast(GameEvents.LanguageChanged);
    }

    // Hindi can be chosen in the settings, but is not taken from the system.
    private static Language FirstLanguage() =>
        World.Current.Localisation.SystemLanguage is not Language.Hindi and var system ? system : Language.English;

    /// <summary>
    /// Raises no event, so the first choice made in Restore is silent; SetLanguage broadcasts for
    /// itself.
    /// </summary>
    private static void StoreLanguage(Language language)
    {
        World.Current.Localisation.Language = language;
        Settings.SetString(LanguageKey, $"{language}");
    }
}
