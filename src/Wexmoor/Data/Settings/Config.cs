/*
 * Holds compile-time constants only, with no state and no methods. The compiler copies each value
 * into the code that names it, so a change reaches another assembly only when that one is rebuilt
 * too. Values that must change without a new build belong in GameSettings instead.
 */
namespace Wexmoor.Data;

/// <summary>The game's fixed constants. Those of characters, stamina and versus play are reserved: no screen offers them.</summary>
public static class Config
{
    // The chances, in per cent, that the replay box holds one special block or two.
    public const int adpresent_item_count_prob_one = 65;
    /// <summary>
    /// The pair adds up to 100 (65 + 35), so a change to one needs the opposite change in the other
    /// to keep that sum.
    /// </summary>
    public const int adpresent_item_count_prob_two = 35;

    public const int popup_general_index_one = 46;
    public const int popup_general_index_two = 47;
    public const int popup_remain_goldbox_stage_range = 5;

    /// <summary>
    /// Being constants, these make the compiler treat a plain branch on them as always or never
    /// taken, so they cannot be switched at run time.
    /// </summary>
    public const bool character_tutorial_available = false;
    public const bool pvp_tutorial_available = false;
    public const bool use_log = false;

    public const float character_grade_s = 0.1f;
    public const float character_grade_a = 0.07f;
    public const float character_grade_b = 0.04f;
    public const float character_grade_c = 0.02f;
    public const float character_grade_d = 0.01f;
    /// <summary>
    /// The two bounds equal the highest and lowest grades above, s at 0.1 and d at 0.01, so a grade
    /// moved past either one falls outside the range.
    /// </summary>
    public const float character_grade_maximum_amount = 0.1f;
    public const float character_grade_minimum_amount = 0.01f;

    public const int stemina_refill_price = 500;
    public const int stemina_initial_count = 5;
    public const int stemina_maximum_capacity = 5;
    public const int stemina_refill_tick = 300;
    public const int stemina_ad_refill_tick = 900;

    public const bool pvp_available = true;
    public const int pvp_minimum_stage = 20;
    public const int pvp_map_count = 5;
    public const int pvp_ghost_min_load_time = 0;
    public const int pvp_character_start_hp = 100;
    public const float pvp_ingame_playtime = 60;
    public const float pvp_occupation_turntime = 20;
    public const int pvp_play_reward = 100;
    public const int pvp_maximum_consecutive_victories = 10;
    public const float pvp_occupation_reward_rate = 1.5f;
    public const int pvp_occupation_turn_limit = 16;
    public const int pvp_occupation_move_limit = 2;
    public const float pvp_animation_scale_factor = 0.5f;
    public const int ghostplay_save_count = 10;
    public const float account_exchange_delay = 0.416f;
    public const float match_start_delay = 3;
}
