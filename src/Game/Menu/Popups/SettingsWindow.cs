/*
 * Lets the player pick a language and open the privacy pages. Show ticks the box of the saved
 * language, and a click on a box takes the same path through SetLanguageCheckers, so boxes and
 * player data change together.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The menu's settings: those of the pause window, the language and the privacy pages.</summary>
public sealed class SettingsWindow : MenuAndSettingsWindow
{
    /// <summary>Each is named after its language.</summary>
    public required CheckBox[] languages { get; init; }

    public override void Show()
    {
        AnalyticsInit.SetScreen("ConfigScreen");
        // Before a choice is saved, the current localisation language serves as the default.
        SetLanguageCheckers(World.Settings.GetString("LanguageSettings", $"{World.Localisation.Language}"));
        base.Show();
    }

    public override void Hide() => Node.IsActive = false;

    protected override bool PausesTheGame => false;

    public void SetLanguageCheckers(string language)
    {
        // The match is exact and case-sensitive, so a box's node name must equal the stored
        // language string.
        foreach (var box in languages)
            box.SetCheckbox(box.Node.Name == language);
        PlayerDataHolder.SetLanguage(language);
    }

    public void OnLanguageClick(Node box) => SetLanguageCheckers(box.Name);

    public void OnPrivacyPolicyClick() => OpenUrl(World.Services.Addresses.Privacy);

    public void OnDataPrivacyClick() => World.Services.DataPrivacy.RequestAddress(OpenUrl, OnFailure);

    protected override void OnFirstFrame() => Hide();

    private static void OnFailure(string reason) => Log.Warning($"Failed to get data privacy url: {reason}");

    private void OpenUrl(string address) => World.Services.Links.Open(address);
}
