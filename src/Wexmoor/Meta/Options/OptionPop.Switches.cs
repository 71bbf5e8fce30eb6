namespace Wexmoor.Meta;

// The switches for effects, music and notifications.
public sealed partial class OptionPop
{
    public Image effect_off = null!, bgsound_off = null!;

    /// <summary>Shown while notifications are on.</summary>
    public Image chkeckon = null!;

    static GameData Progress => GameManager.Instance.m_GameData;

    static SoundManager Speaker => Singleton<SoundManager>.Instance;

    /// <summary>The click comes after the change, so it is heard only when effects come on.</summary>
    public void EffectSoundSetting()
    {
        SecurityPrefs.SetBool(PrefKeys.Effects, Speaker.isEffect = Progress.Effect_Snd = !Progress.Effect_Snd);
        Sound.Play(Sounds.ButtonClick);
        ShowSwitches();
    }

    public void BGSoundSetting()
    {
        if (Speaker.isFading)
            return;
        SecurityPrefs.SetBool(PrefKeys.Music, Speaker.isBGM = Progress.Bg_Snd = !Progress.Bg_Snd);
        Sound.Play(Sounds.ButtonClick);
        if (Progress.Bg_Snd)
            Speaker.PlayBGM(Music.Intro, true, true, 1);
        else
            Speaker.StopBGM(false, 0.5f);
        ShowSwitches();
    }

    public void NotificationSetting()
    {
        if (Progress.Notification is not (0 or 1))
            return;
        SecurityPrefs.SetInt(PrefKeys.Notification, Progress.Notification ^= 1);
        Sound.Play(Sounds.ButtonClick);
        ShowSwitches();
    }

    void ShowSwitches()
    {
        effect_off.Sprite = Speaker.isEffect ? "icon_sound" : "icon_sound_off";
        bgsound_off.Sprite = Speaker.isBGM ? "icon_bgm" : "icon_bgm_off";
        chkeckon.Node.Active = Progress.Notification == 1;
    }
}
