/*
 * Each switch has an Off and an On method, which write 0 or 1 to a static option in ProjectData
 * through Set. Set then clicks and calls Refresh, which redraws the four switches and saves their
 * values. Sound and music also have to tell the SoundManager, each at its own point in the order.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>The options popup: four switches, the language and the web links.</summary>
public sealed partial class SetupOptions : Component
{
    public SceneObject popupSetup;

    /// <summary>Each covers its switch while the option is off, and turns it on.</summary>
    public SceneObject buttonSoundOn, buttonMusicOn, buttonBloomOn, buttonViblationOn;

    public string addressMarket = "", addressReview = "", addressSocial = "";

    public void SoundOff() => SetSound(0);

    public void SoundOn() => SetSound(1);

    public void MusicOff() => SetMusic(0);

    public void MusicOn() => SetMusic(1);

    public void BloomOff() => Set(out optionBloomLight, 0);

    public void BloomOn() => Set(out optionBloomLight, 1);

    public void ViblationOff() => Set(out optionVibration, 0);

    public void ViblationOn() => Set(out optionVibration, 1);

    public void GotoMarket() => Device.OpenWebAddress(addressMarket);

    public void GotoReview() => Device.OpenWebAddress(addressReview);

    public void GotoSocial() => Device.OpenWebAddress(addressSocial);

    /// <summary>
    /// The first Refresh draws the switches from the current options, and writes those same values
    /// back to the preferences.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Refresh();
        MarkLanguage();
    }

    private void SetSound(int value)
    {
        // Goes before Set, whose click obeys the mute flag: switching sound off silences its own
        // click, and switching it on lets the click be heard.
        Sound.SoundPlayOptionCheck(value);
        Set(out optionSound, value);
    }

    private void SetMusic(int value)
    {
        // Goes first because PlayAmbientMusic reads optionAmbientMusic: with 0 it only stops the
        // channel, with 1 it starts the clip assigned below.
        Set(out optionAmbientMusic, value);
        Sound.ambientMusic.Clip = Sound.lobbyAmbientMusicClip;
        Sound.PlayAmbientMusic();
    }

    private void Set(out int option, int value)
    {
        // Writes straight to the caller's static field, so the Refresh below already sees the new
        // value.
        option = value;
        Sound.UiSoundButton("normal");
        Refresh();
    }

    private void Refresh()
    {
        ShowAndSave(buttonSoundOn, PlainKeys.OptionSound, optionSound);
        ShowAndSave(buttonMusicOn, PlainKeys.OptionAmbientMusic, optionAmbientMusic);
        ShowAndSave(buttonBloomOn, PlainKeys.OptionBloomLight, optionBloomLight);
        ShowAndSave(buttonViblationOn, PlainKeys.OptionVibration, optionVibration);
    }

    private static void ShowAndSave(SceneObject buttonOn, string key, int option)
    {
        // The cover shows only for 0; any other value counts as on here.
        buttonOn.SetOn(option == 0);
        Preferences.SetInt(key, option);
    }
}
