/*
 * Names the clips that Sound.Play accepts and picks one for a cascade's wave or a result star.
 * SoundManager reads the public constants here and in Music by reflection and builds its bank from
 * their values, so a new constant joins the bank with no other list to edit. Each constant must be
 * a string, since the value is cast to one. The bank sorts the names, so the order of declaration
 * is free.
 */
namespace Wexmoor.Meta;

/// <summary>The names of the sound effects; each has a recipe under <c>resources/Sound/Effects</c>.</summary>
public static class Sounds
{
    // Interface and rewards
    public const string ButtonClick = "button_click";
    public const string Popup = "popup";
    public const string Reward = "reward";
    public const string GameOver = "gameover";
    public const string Buy = "buy";
    public const string Coin = "coin";
    public const string Plus = "plus";
    public const string PlayClick = "play_click";
    public const string StarC = "star_c";
    /// <summary>
    /// Star gives this for 1 and for any lower number, so a 0 still yields a sound.
    /// </summary>
    public const string Star1 = "star1";
    public const string Star2 = "star2";
    /// <summary>
    /// Star gives this for 3 and for any higher number.
    /// </summary>
    public const string Star3 = "star3";
    public const string HiScore = "hiscore";
    /// <summary>
    /// Effects and music share one dictionary keyed by value, so this must differ from Music.Clear,
    /// which is "clear_bgm".
    /// </summary>
    public const string Clear = "clear";
    /// <summary>
    /// The capitals matter: the bank's lookup is case-sensitive, so "clearjewel" would be logged as
    /// missing and stay silent.
    /// </summary>
    public const string ClearJewel = "ClearJewel";

    // The course of a stage
    public const string FiveMoveReminder = "5move_reminder";
    public const string BonusTime = "bonus_time";
    public const string MoveMake = "move_make";
    public const string BlockChange = "blockchange";
    public const string Shuffle = "shuffle";
    public const string Drop = "drop";
    public const string ObjectDown = "object_down";
    /// <summary>
    /// Combo gives this for wave 1 and also for 0 or less.
    /// </summary>
    public const string Combo1 = "combo1";
    public const string Combo2 = "combo2";
    public const string Combo3 = "combo3";
    /// <summary>
    /// The climb ends here: wave 4 and wave 9 both play this clip.
    /// </summary>
    public const string Combo4 = "combo4";
    /// <summary>
    /// A C# name cannot begin with a digit, so the constants of this group are named differently
    /// from their clips; the bank knows only the value.
    /// </summary>
    public const string Match4 = "4m";
    public const string Match5 = "5m";
    public const string Match6 = "6m";
    public const string Transform = "tm";

    // Special blocks and boosters
    public const string Combine = "combine";
    public const string Line = "line";
    public const string LineReady = "line_ready";
    public const string Bomb = "bomb";
    public const string Bomb2 = "bomb2";
    public const string BombIn = "bomb_in";
    public const string BombOn = "bomb_on";
    public const string Lightning = "lightning";
    public const string RainbowBomb = "rainbow_bomb";
    public const string RainbowRainbow = "rainbow_rainbow";
    public const string ButterflyReady = "butterfly_ready";
    public const string Owl = "owl";

    // Obstacle blocks
    public const string SpiralDestroy = "spiral_destroy";
    public const string HolyCupDestroy = "holycup_destroy";
    public const string MColor = "mcolor";
    public const string MagicBookColorChange = "magicbook_color_change";
    public const string TimeBombTicking = "timebomb_ticking";
    public const string TimeBombDestroy = "timebomb_destroy";
    public const string TimeBombExplode = "timebomb_explode";
    public const string BearGoal = "bear_goal";
    public const string BearJump = "bear_jump";
    public const string BearDestroy = "bear_destroy";
    public const string JellyMonJump = "jellymon_jump";
    public const string JellyMonEat = "jellymon_eat";

    // Cell layers
    public const string WCrush = "w_crush";
    public const string SlateFind = "slate_find";
    public const string IceCrush = "ice_crush";
    public const string IceCreamRemoved = "icecream_removed";
    public const string IceCreamGrows = "icecream_grows";
    public const string Jam = "jam";
    public const string CageDestroy = "cage_destroy";
    public const string CrackerDestroy = "cracker_destroy";
    public const string BottleDestroy = "bottle_destroy";
    public const string CoinBoxDestroy = "coinbox_destroy";
    public const string DefenseDestroy = "defense_destroy";
    public const string DefenseDestroy2 = "defense_destroy2";
    public const string BigJewelDestroy1 = "bigJewel_destroy1";
    public const string BigJewelDestroy2 = "bigJewel_destroy2";
    public const string CreBremo2 = "cre_bremo2";

    /// <summary>The sound of a cascade's wave, counted from 1; it climbs in pitch up to the fourth.</summary>
    public static string Combo(int wave) => wave switch { <= 1 => Combo1, 2 => Combo2, 3 => Combo3, _ => Combo4 };

    /// <summary>The sound of the result screen's first, second or third star.</summary>
    public static string Star(int number) => number switch { <= 1 => Star1, 2 => Star2, _ => Star3 };
}
