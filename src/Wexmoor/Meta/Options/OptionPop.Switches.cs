/*
 * Each handler changes one setting and then calls ShowSwitches, which redraws all three switches
 * from the settings themselves, so the icons show the state and not the click. Init calls
 * ShowSwitches as well.
 */
namespace Wexmoor.Meta;

// The switches for effects, music and notifications.
public sealed partial class OptionPop
{
    public Image effect_off = null!, bgsound_off = null!;

    /// <summary>The round buttons under the two switch icons.</summary>
    public Image effect_body = null!, bgsound_body = null!;

    /// <summary>Shown while notifications are on.</summary>
    public Image chkeckon = null!;

    public void EffectSoundSetting()
    {
        SoundManager.Instance.ToggleEffects();
        ShowSwitches();
    }

    public void BGSoundSetting()
    {
        SoundManager.Instance.ToggleMusic(Music.Intro);
        ShowSwitches();
    }

    public void NotificationSetting()
    {
        // The XOR below swaps only 0 and 1 (0 ^ 1 = 1, 1 ^ 1 = 0); with another value the click
        // leaves setting, sound and icons alone.
        if (Progress.Notification is not (0 or 1))
            return;
        Progress.Set(ref Progress.Notification, Progress.Notification ^ 1);
        Sound.Play(Sounds.ButtonClick);
        ShowSwitches();
    }

    void ShowSwitches()
    {
        SoundSwitch.Show(effect_off, effect_body, SoundSwitch.Effects, SoundManager.Instance.isEffect);
        SoundSwitch.Show(bgsound_off, bgsound_body, SoundSwitch.Music, SoundManager.Instance.isBGM);
        chkeckon.Node.Active = Progress.Notification == 1;
    }
}
