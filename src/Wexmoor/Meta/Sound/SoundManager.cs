namespace Wexmoor.Meta;

/// <summary>Plays every sound of the game, from a bank of clips and a fixed pool of sources.</summary>
public sealed partial class SoundManager : Component
{
    public int MaxSound = 30;
    public bool isBGM, isEffect;
    /// <summary>Every sound that the game names, so that a missing one stops the game as a damaged one does.</summary>
    public readonly List<AudioClip> List_Sound = [.. new[] { typeof(Sounds), typeof(Music) }
        .SelectMany(names => names.GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!))
        .Order(StringComparer.Ordinal).Select(AudioClip.Named)];
    public readonly Dictionary<string, Sound> Dic_Sound = [];
    public readonly List<AudioSource> AudioObjs = [];

    public static SoundManager Instance => Singleton<SoundManager>.Instance;

    public void PlayEffect(string clip, bool loop = false, float volume = 1)
    {
        if (isEffect)
            Find(clip)?.Play(loop, volume);
    }

    /// <summary>The player's switch for the effects.</summary>
    public void ToggleEffects()
    {
        Progress.Set(ref Progress.Effect_Snd, !Progress.Effect_Snd);
        isEffect = Progress.Effect_Snd;
        PlayEffect(Sounds.ButtonClick);
    }

    /// <summary>The player's switch for the music, which starts <paramref name="tune"/>. It does nothing during a fade.</summary>
    public void ToggleMusic(string tune)
    {
        if (isFading)
            return;
        Progress.Set(ref Progress.Bg_Snd, !Progress.Bg_Snd);
        isBGM = Progress.Bg_Snd;
        PlayEffect(Sounds.ButtonClick);
        if (isBGM)
            PlayBGM(tune);
        else
            StopBGM(useFade: false);
    }

    protected override void OnCreate()
    {
        isBGM = SecurityPrefs.GetBool(PrefKeys.Music, true);
        isEffect = SecurityPrefs.GetBool(PrefKeys.Effects, true);
        for (var i = 0; i < MaxSound; i++)
            AudioObjs.Add(Node.Add(new AudioSource().Named($"AuidoSource{i}").Hidden()));
        foreach (var clip in List_Sound)
            Dic_Sound[clip.Name] = new Sound(clip, AudioObjs, Node);
    }

    Sound? Find(string clip)
    {
        if (!Dic_Sound.TryGetValue(clip, out var sound))
            Log.ErrorOnce($"clip이 없습니다. clip 이름을 확인하세요! ({clip})");
        return sound;
    }
}
