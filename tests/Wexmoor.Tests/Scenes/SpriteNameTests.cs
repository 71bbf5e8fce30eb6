/*
 * Compares the sprite names that the game can ask for with those that the atlas holds. The asked
 * names come from a list kept by hand, from the game's naming rules and tables, and from the
 * objects reachable in four launched scenes. A name that is asked for but not drawn fails the
 * test, and so does a drawn one that nobody asks for, unless it stands as a string in the game's
 * assembly.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Wexmoor.Tests.Scenes;

public sealed class SpriteNameTests
{
    /// <summary>The window's icon, and the sprites that behaviours swap in while the game runs.</summary>
    static readonly string[] SwappedIn =
    [
        "app_icon", "icon_sound_off", "icon_bgm_off", "round_grey", "icon_gamecenter2", "stage_bg_01", "stage_bg_02", "star_blank_02", "star_blank_03",
        .. Numbered("stage_backboard_", 4), .. Numbered("panel_Stele_0", 5), .. Numbered("bomb_0", 7), .. Numbered("cbomb_0", 4),
        .. Numbered("step", SpecialItemPop.CardCount),
    ];

    [Fact]
    public void Every_sprite_that_the_game_can_ask_for_is_drawn_and_no_other()
    {
        using var game = HeadlessGame.Start(cleared: 1);
        HashSet<string> asked = [.. SwappedIn, .. NamedByRules(), .. NamedByTables()];
        foreach (var scene in new[] { GameScenes.Game, GameScenes.Opening, GameScenes.Logo, GameScenes.Editor })
        {
            game.Launch(GameScenes.All, scene, seed: 1);
            // NamedBy passes on a sprite only if the atlas knows it, so missing names come to
            // light through lists: one known name in a list lets its unknown neighbours through
            // too.
            asked.UnionWith(ObjectGraph.From(World.Root).SelectMany(NamedBy));
        }
        asked.Remove("");

        // The strings in the code only excuse idle sprites. Added to the asked names, every
        // ordinary string would count as a missing sprite.
        string[] missing = [.. asked.Except(Atlas.Sprites.Keys)], idle = [.. Atlas.Sprites.Keys.Except(asked).Except(StringsInTheCode())];
        Assert.True(missing is [], $"Not drawn: {string.Join(' ', missing.Order())}");
        Assert.True(idle is [], $"Never asked for: {string.Join(' ', idle.Order())}");
    }

    /// <summary>A list that names one sprite is taken for a list of sprites.</summary>
    static IEnumerable<string> NamedBy(object thing) => thing switch
    {
        Sprite sprite when Atlas.Sprites.ContainsKey(sprite.Name) => [sprite.Name],
        IReadOnlyList<string> names when names.Any(name => name is not null && Atlas.Sprites.ContainsKey(name)) => names,
        _ => [],
    };

    /// <summary>
    /// Item names are lowered because the sets compare names by exact case.
    /// </summary>
    static IEnumerable<string> NamedByRules() =>
    [
        .. Enum.GetValues<MissionKind>().Select(GoalItem.GetMissionSpriteName),
        .. Enum.GetValues<MissionType>().Select(StageItemManager.GetStageTypeString),
        .. from type in Enum.GetValues<ItemType>()
           from color in Enumerable.Range(1, MatchDefine.MaxColor)
           select UI_ADPresent.GetItemString(type, (ColorType)color).ToLowerInvariant(),
        .. Enumerable.Range(1, ShopPop.PackCount).Select(Prizes.GoldSprite),
        .. Enumerable.Range(0, GameData.BoosterCount).Select(Prizes.BoosterSprite),
    ];

    /// <summary>
    /// The table counts boosters from 1 and BoosterSprite from 0, so a gift of kind 1 asks for
    /// BoosterSprite(0).
    /// </summary>
    static string[] NamedByTables()
    {
        return
        [
            .. Tables.m_FreeBoxlist.Select(gift => gift.kind),
            .. Tables.m_FreeRewardlist.Select(gift =>
                gift.type == RewardType.Booster ? Prizes.BoosterSprite(gift.kind - 1) : Prizes.GoldSprite(gift.kind)),
            .. Tables.m_Foodtruck.Select(truck => $"{truck.grade}"),
        ];
    }

    /// <summary>Covers the pages that are laid out only when they are shown, which the tour of the language tests visits.</summary>
    static IEnumerable<string> StringsInTheCode()
    {
        // Walks the literals of the compiled assembly. A name put together at run time is there
        // only in pieces, so it must be covered by the lists above.
        using var assembly = new PEReader(File.OpenRead(typeof(GameScenes).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        for (var text = metadata.GetNextHandle(default(UserStringHandle)); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    /// <summary>
    /// Counts from 1, and the stem brings any leading zero: "bomb_0" with 7 gives bomb_01 to
    /// bomb_07, but a tenth would become bomb_010.
    /// </summary>
    static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(1, count).Select(number => $"{stem}{number}");
}
