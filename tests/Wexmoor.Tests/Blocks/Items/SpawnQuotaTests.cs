/*
 * Checks when special blocks are allowed to come, first on a bare SpawnQuota and then through
 * stages that refill. The stage tests set the maxima and counts in the design callback, before
 * play starts, and then look at what arrived or ask ItemManager directly. Match state and item
 * counts are static, so the last test begins a second stage within the same Play.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class SpawnQuotaTests
{
    [Fact]
    public void A_spawn_quota_keeps_its_interval_its_minimum_and_its_maximum()
    {
        var quota = new SpawnQuota();
        var live = 0;
        // The third move brings two at once to reach the minimum of 2. Moves 6 and 9 add one each,
        // and move 12 adds none because the maximum of 4 is reached.
        int[] spawnsByMove = [.. Enumerable.Range(1, 12).Select(_ => Move())];
        Assert.Equal([0, 0, 2, 0, 0, 1, 0, 0, 1, 0, 0, 0], spawnsByMove);

        // Advances the interval once for each move and then takes until the quota refuses. The
        // count of live blocks must rise inside the loop, because TryTake judges by the number it
        // is given.
        int Move()
        {
            quota.IntervalApply();
            var before = live;
            while (quota.TryTake(live, minExist: 2, maxExist: 4, interval: 3, spawnCount: 1))
                live++;
            return live - before;
        }
    }

    [Theory]
    [InlineData("@spiral . / - G", true)]
    [InlineData("- . / - G", false)]
    public void A_spawner_works_in_a_column_where_the_top_edge_may_not(string picture, bool spawnsSpiral)
    {
        using var play = Play.Stage(picture, refill: true, design: stage =>
            (stage.Spiral_MaxExist, stage.Spiral_SpawnCnt, stage.SpiralSpawnLine) = (1, 1, new bool[MatchDefine.MaxX]));
        Assert.Equal(spawnsSpiral, play[0, 1] is SpiralItem);
    }

    [Theory]
    [InlineData("- bottle+G", 1)]
    [InlineData("- G", 0)]
    public void Keys_come_only_while_there_is_a_bottle(string picture, int keys)
    {
        // Both cases allow one key, so the bottle alone makes the difference.
        using var play = Play.Stage(picture, refill: true, design: stage => (stage.Key_MaxExist, stage.Key_SpawnCnt) = (1, 1));
        Assert.Equal(keys, KeyItem.m_Count);
    }

    [Fact]
    public void Only_spirals_and_donuts_still_come_in_the_bonus_time()
    {
        // The bottle is there for the key, which would not be due without one.
        using var play = Play.Stage("R bottle+G", design: stage =>
        {
            // A minimum of one with none on the board keeps each kind due however often it is
            // asked, so the second round of answers can differ only through the match state.
            stage.Spiral_MinExist = stage.Donut_MinExist = stage.TimeBomb_MinExist = 1;
            stage.Mystery_MinExist = stage.Chameleon_MinExist = stage.Key_MinExist = 1;
            stage.Spiral_MaxExist = stage.Donut_MaxExist = stage.TimeBomb_MaxExist = 1;
            stage.Mystery_MaxExist = stage.Chameleon_MaxExist = stage.Key_MaxExist = 1;
        });
        var (items, cell) = (ItemManager.Instance, play.Cell(0, 0));
        Assert.All(Due(), Assert.True);

        Match.m_MatchState = MatchState.BonusTime;
        Assert.Equal([true, true, false, false, false, false], Due());

        bool[] Due() =>
        [
            items.IsCreateSpiral(cell, istop: true), items.IsCreateDonut(cell), items.IsCreateTimeBomb(cell, istop: true),
            items.IsCreateMystery(cell), items.IsCreateChameleon(cell), items.IsCreateKey(cell, istop: true),
        ];
    }

    [Fact]
    public void A_stage_does_not_inherit_the_spawns_of_the_one_before()
    {
        using var play = Play.Stage("-", refill: true, design: OneBox);
        Assert.IsType<MysteryItem>(play[0, 0]);

        // Anything still counted from the first stage would use up the limit of one, and this cell
        // would get another kind of block.
        play.Begin("-", refill: true, design: OneBox);
        Assert.IsType<MysteryItem>(play[0, 0]);

        static void OneBox(Stage stage) => (stage.Mystery_MaxExist, stage.Mystery_SpawnCnt) = (1, 1);
    }
}
