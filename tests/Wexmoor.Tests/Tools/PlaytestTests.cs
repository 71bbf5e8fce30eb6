/*
 * Checks the playtester: that its skilled player is better than its random one, that a play
 * depends on nothing but its order, and that files of any name, endless turns and crashes are
 * dealt with. A play order names a stage or file, a seed and a player, and its result can be
 * written as a line of JSON. Most tests use the one playtester of the instance, which is kept from
 * play to play on purpose, so that anything left over from an earlier play would show. The others
 * go through a pool or the command line.
 */
namespace Wexmoor.Tests.Tools;

public sealed class PlaytestTests : IDisposable
{
    const int Plays = 12;

    readonly Playtester playtester = new();

    /// <summary>
    /// Each row gives a goal, its count and the bottom row of the board, with nine cells from left
    /// to right.
    /// </summary>
    public static TheoryData<MissionKind, int, string> Goals => new()
    {
        { MissionKind.Red, 80, ". . . . . . . . ." },
        { MissionKind.Bomb, 2, ". . . . . . . . ." },
        { MissionKind.Wafer, 1, "wafer2 . . wafer2 . . . wafer2 wafer2" },
        { MissionKind.Bread, 1, "bread5 . . bread5 . . . bread5 ." },
        { MissionKind.Jam, 1, ". . . . jam . . . ." },
        { MissionKind.Bottle, 1, "bottle6 . . . . . . . bottle6" },
        { MissionKind.StrawberryCake, 9, "exit exit exit exit exit exit exit exit exit" },
        { MissionKind.Bear, 9, "den . den . den . den . den" },
        { MissionKind.TimeBomb, 1, "time . time . time . time . time" },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void The_skilled_player_gets_much_nearer_to_a_goal_than_the_random_one(MissionKind goal, int count, string bottomRow)
    {
        var (skilled, random) = (Left(PlayerKind.Skilled), Left(PlayerKind.Random));

        // The average left must be under four fifths of the random player's: if that one leaves 5,
        // the skilled one must leave fewer than 4. The test also fails if the random player leaves
        // nothing, as the goal then tells the two apart no longer.
        Assert.True(skilled < 0.8 * random, $"{skilled} left against {random}");

        // Both players get the same seeds from 1 to 12, so luck with the board weighs equally on
        // them.
        double Left(PlayerKind player) => Enumerable.Range(1, Plays).Average(seed =>
        {
            var stage = StageSketch.Draw($"{Pictures.Rows(".", ".", ".", ".", ".")} / {bottomRow}")
                .WithColors("RYGBP").WithGoal(goal, count);
            (stage.food_MaxExist, stage.food_SpawnCnt, stage.Bear_MaxExist, stage.Bear_Interval) = (3, 1, 3, 1);
            (stage.Key_MaxExist, stage.Key_SpawnCnt, stage.Key_Interval) = (2, 1, 1);
            // The order says stage 1, but the board played is the sketch passed along with it.
            var result = playtester.Play(new PlayOrder(1, null, seed, player), stage.WithMoves(14));
            Assert.False(result.IsFault, result.Reason);
            return result.GoalsLeft[0];
        });
    }

    [Fact]
    public void A_seed_gives_the_same_line_in_any_process_and_after_any_other_play()
    {
        // The first and third orders are the same with another play between them, and the fourth
        // names a file that does not exist.
        PlayOrder[] orders = [new(3, null, 1), new(2, null, 5, PlayerKind.Random), new(3, null, 1), new(9, "no-such-stage.txt", 1)];
        using var pool = new PlayPool(2);
        string[] lines = [.. pool.Play(orders).Select(result => result.ToJson())];

        // Plays the orders backwards on the test's own playtester and turns the results round
        // again. Each play thus follows other plays than in the pool, yet must give the same line.
        Assert.Equal(orders.Reverse().Select(order => playtester.Play(order).ToJson()).Reverse(), lines);
        Assert.Equal(lines[0], lines[2]);
        Assert.Matches(
            """^{"stage":3,"file":null,"seed":1,"outcome":"(clear|fail)","movesUsed":\d+,"score":\d+,"stars":\d,"frames":\d+,"goalsLeft":\[""",
            lines[0]);
        Assert.Matches("""^{"stage":9,"file":"no-such-stage.txt","seed":1,"outcome":"refused",.*"reason":".*missing""", lines[3]);
    }

    /// <summary>A file whose name is no number of a stage that keeps a record plays as stage 0, which has a record of its own.</summary>
    [Fact]
    public void A_designers_file_plays_whatever_its_name()
    {
        var folder = Directory.CreateTempSubdirectory("wexmoor-designs-").FullName;
        try
        {
            // Four names that give no stage with a record: no number, zero, a number outside the
            // campaign and a negative one. All are copies of the same stage.
            string[] files = [.. new[] { "my stage.txt", "0.txt", "12345.txt", "-2.txt" }.Select(name => Path.Combine(folder, name))];
            foreach (var file in files)
                File.Copy(Path.Combine(Host.ResourceFolder, "Data", "Stage", "29.txt"), file);
            var output = new StringWriter();
            var console = Console.Out;
            // Console.Out belongs to the whole process, so it is put back in the finally block
            // even when the command throws.
            Console.SetOut(output);
            try
            {
                PlaytestCommand.Create().Parse([.. files.SelectMany(file => new[] { "--file", file }), "--plays", "2", "--json", "--workers", "1"])
                    .Invoke();
            }
            finally
            {
                Console.SetOut(console);
            }

            var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // Four files with two plays each.
            Assert.Equal(8, lines.Length);
            Assert.All(lines, line => Assert.Matches("""^{"stage":0,"file":".+","seed":[12],"outcome":"(clear|fail)","movesUsed":[1-9]""", line));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_turn_that_never_ends_and_a_crash_are_faults_and_spoil_no_later_play()
    {
        var order = new PlayOrder(1, null, 1);
        // The line of an untouched play, taken first so that the same order can be compared with
        // it after the failures.
        var sound = playtester.Play(order).ToJson();

        // The hold is taken and not released, so the matching step cannot end. The reason must
        // name the step, the holder and the cell.
        var stuck = playtester.Play(order, () => MatchManager.Holds.Take("a leak", Match.GetBoard(4, 4)));
        Assert.Equal(Outcome.Stuck, stuck.Outcome);
        Assert.EndsWith("step Matching, held by a leak at (4, 4).", stuck.Reason);
        Assert.Equal(Outcome.Error, playtester.Play(order, () => throw new InvalidOperationException()).Outcome);
        Assert.Equal(sound, playtester.Play(order).ToJson());
    }

    public void Dispose() => playtester.Dispose();
}
