namespace Wexmoor.Meta;

// The switches for effects, music and notifications.
public sealed partial class OptionPop
{
    public Image effect_off = null!, bgsound_off = null!;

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
        if (Progress.Notification is not (0 or 1))
            return;
        Progress.Set(ref Progress.Notification, Progress.Notification ^ 1);
        Sound.Play(Sounds.ButtonClick);
        ShowSwitches();
    }

    void ShowSwitches()
    {
        effect_off.Sprite = SoundManager.Instance.isEffect ? "icon_sound" : "icon_sound_off";
        bgsound_off.Sprite = SoundManager.Instance.isBGM ? "icon_bgm" : "icon_bgm_off";
        chkeckon.Node.Active = Progress.Notification == 1;
    }
}
