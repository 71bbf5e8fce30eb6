namespace Wexmoor.Meta;

/// <summary>The names of the music loops; each has a score under <c>resources/Sound/Music</c>.</summary>
public static class Music
{
    public const string Intro = "intro_bgm";
    public const string Play1 = "play_bgm1";
    public const string Play2 = "play_bgm2";
    public const string MoveHurryUp = "movehurryup";
    public const string Clear = "clear_bgm";

    /// <summary>The tunes of which a stage plays one, drawn with equal chance.</summary>
    public static readonly IReadOnlyList<string> StageTunes = [Play1, Play2];
}
