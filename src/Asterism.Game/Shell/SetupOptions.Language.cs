/*
 * Each language button calls its own parameterless method, which passes a fixed name to
 * SetLanguage. That stores the choice in ProjectData and in the preferences, moves the marker,
 * closes the popup and reloads the lobby after a short wait. The names must match the entries that
 * Languages.NumberOf looks up, since its number also picks the button to mark.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

public sealed partial class SetupOptions
{
    /// <summary>In the order of <see cref="Languages.Names"/>.</summary>
    public Transform[] languageButton;

    public SceneObject languageSelection;

    public void SetLanguageEnglish() => SetLanguage("English");
    public void SetLanguageKorean() => SetLanguage("Korean");
    public void SetLanguageChineseSimplified() => SetLanguage("ChineseSimplified");
    public void SetLanguageChineseTraditional() => SetLanguage("ChineseTraditional");
    public void SetLanguageJapanese() => SetLanguage("Japanese");
    public void SetLanguageSpanish() => SetLanguage("Spanish");
    public void SetLanguageRussian() => SetLanguage("Russian");
    public void SetLanguagePortuguese() => SetLanguage("Portuguese");
    public void SetLanguageTurkish() => SetLanguage("Turkish");
    public void SetLanguageThai() => SetLanguage("Thai");
    public void SetLanguageVietnamese() => SetLanguage("Vietnamese");
    public void SetLanguageGerman() => SetLanguage("German");
    public void SetLanguageFrench() => SetLanguage("French");

    /// <summary>The lobby is loaded again, so that every label is localised anew.</summary>
    private void SetLanguage(string name)
    {
        (optionLanguage, systemLanguageNo) = (name, Languages.NumberOf(name));
        // Saves the name, not the number, so the stored choice does not hang on the order of the
        // list.
        Preferences.SetString(PlainKeys.SystemLanguage, name);
        Sound.UiSoundButton("normal");
        MarkLanguage();
        popupSetup.Close();
        // Blocks further taps during the 0.3 seconds before the lobby reloads.
        Input.IsSuspended = true;
        After(0.3f, nameof(ReloadLobby));
    }

    /// <summary>
    /// Reads optionLanguage, so SetLanguage has to assign it first.
    /// </summary>
    private void MarkLanguage() => languageSelection.At(languageButton[Languages.NumberOf(optionLanguage)].LocalPosition);

    private void ReloadLobby() => Scenes.Load(SceneNames.Lobby);
}
