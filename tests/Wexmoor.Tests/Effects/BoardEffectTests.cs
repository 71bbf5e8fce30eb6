/*
 * Plays the board's effects on a small stage and checks how they look, when they end and that
 * their pooled copies come back. Effects are started through EffectManager or on a player placed
 * in the game field, and the stage's clock is then run. Playing finds the copies still in use, and
 * the game's log shows the complaints. Both belong to the running stage, so its Play must exist
 * before any effect is started.
 */
using System.Reflection;

namespace Wexmoor.Tests.Effects;

public sealed class BoardEffectTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so the log entries counted below are those
    /// of one case.
    /// </summary>
    readonly Play play = Play.Stage("R G");

    static EffectManager Effects => EffectManager.Instance;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_effect_of_a_place_plays_in_every_colour_and_goes_back_to_the_pool()
    {
        // Operations are found by the name of their first parameter. Renaming it drops the method
        // from this test without a failure, as long as one other is left.
        var operations = typeof(EffectManager).GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.GetParameters() is [{ Name: "pos" }, ..]).ToList();
        Assert.NotEmpty(operations);
        foreach (var operation in operations)
        {
            for (var color = ColorType.RED; color <= ColorType.ORANGE; color++)
            {
                // A sole parameter gets the position, one called index gets the colour counted
                // from 0, and any other second parameter gets the colour itself. A method with
                // three parameters would make Invoke throw.
                object[] arguments = operation.GetParameters() switch
                {
                    [_] => [Vector3.Zero],
                    [_, { Name: "index" }] => [Vector3.Zero, color - ColorType.RED],
                    _ => [Vector3.Zero, color],
                };
                operation.Invoke(Effects, arguments);
            }
            // The copies of the different colours must run side by side. They all have to end
            // within two seconds before the next operation starts, or they would be counted with
            // it.
            Assert.True(Playing().Count() >= MatchDefine.MaxColor, operation.Name);
            play.Game.RunUntil(() => !Playing().Any(), 2 * Time.FramesPerSecond, $"{operation.Name} to end");
        }
        Assert.DoesNotContain(play.Game.Logged, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// A group starts at group * 2. In order, group 5 gives 10, 11 and 12; the fourth system would
    /// need 13 of 12, so it falls back to its own index 3 with one complaint. At random, group 2
    /// spans 4 to 4 + 3 = 7, while group 5 would reach 13, so both systems stay at 10 and each
    /// complains.
    /// </summary>
    [Theory]
    [InlineData(false, 3, "6-6 7-7 8-8", 0)]
    [InlineData(false, 5, "10-10 11-11 12-12 3-3", 1)]
    [InlineData(true, 2, "4-7 4-7", 0)]
    [InlineData(true, 5, "10-10 10-10", 2)]
    public void A_frame_group_chooses_each_systems_images(bool random, int group, string images, int complaints)
    {
        const int Total = 12;
        // The number of systems follows from the number of ranges in the test data.
        ParticleSystem[] systems = [.. images.Split(' ').Select(_ => new ParticleSystem())];
        var player = Match.GameField.Add(Emitters.Player(systems));
        (player.m_One_MatSystem, player.m_ImageTotalCnt, player.m_ImageBundleCnt) = (true, Total, 2);
        (player.m_ImageRandom, player.m_ImageRandomCnt) = (random, 3);
        player.Play(Vector3.Zero, group, 0);

        // Frame holds fractions of the whole sheet, so they are multiplied by the total to get
        // image numbers.
        Assert.Equal(images, string.Join(' ', systems.Select(system => $"{system.Frame.Min * Total:0}-{system.Frame.Max * Total:0}")));
        Assert.Equal(complaints, play.Game.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void A_play_that_was_cut_short_does_not_end_the_next_one_early()
    {
        Effects.SwitchEffect(Vector3.Zero);
        var copy = Playing().Single();
        play.Game.Run(0.9f);
        // Takes the copy back in mid-play. If the first play's ending were still pending, it would
        // strike 0.9 seconds early in the second play, which uses the same copy.
        ObjectPool.Instance.Effect_Restore_All();
        Effects.SwitchEffect(Vector3.Zero);
        play.Game.Run(0.5f);
        Assert.Same(copy, Playing().Single());
    }

    [Fact]
    public void An_effect_that_rides_on_a_block_returns_with_it()
    {
        var block = play[0, 0]!;
        Effects.ButterflyEffect(block.Node, ColorType.RED);
        Effects.SignEffect(block.m_SpriteRender, 1, 5);
        play.Cell(0, 0).ItemDestroy();
        // Checked without running a frame: a block goes back for reuse, and an effect still
        // attached would turn up on its next use.
        Assert.Empty(block.Node.AllInChildren<PooledEffect>());
    }

    [Fact]
    public void A_pulled_system_gathers_its_particles_at_the_target()
    {
        var target = play.Cell(5, 5).Node;
        var system = new ParticleSystem("fx_spark") { Burst = 4, Lifetime = 5, Speed = 200, PlaysWhenShown = true };
        Match.GameField.Add(system.With(new ParticleMove { target = target, MoveRate = 0.3f, Delay = 0.2f }));
        play.Game.Run(1);

        List<float> distances = [];
        // Steer serves just to read the positions, as each is returned unchanged. The four zeros
        // also show that the whole burst is still alive.
        system.Steer(position =>
        {
            distances.Add(Vector2.Distance(position.XY, target.Position.XY));
            return position;
        });
        Assert.Equal([0, 0, 0, 0], distances.Select(distance => MathF.Round(distance, 2)));
    }

    [Fact]
    public void A_combinations_flash_and_shots_show_in_turn_on_one_copy()
    {
        var line = Effects.GetLineEffect();
        line.CombineBrust_Sprite(Vector3.Zero, cross: true);
        play.Game.Run(1.2f);
        line.LineShotBigEffect(Vector3.Zero, ColorType.RED, LineType.CrossLT);
        line.LineShotBigEffect(Vector3.Zero, ColorType.RED, LineType.CrossRT);
        // Each call shows two shots, so two calls give four. The flash ends between 1.2 and 1.3
        // seconds, the shots by 2.1, and the copy is in use until some time before 2.8.
        Assert.Equal((true, 4, true), Shown());

        play.Game.Run(0.1f);
        Assert.Equal((false, 4, true), Shown());
        play.Game.Run(0.8f);
        Assert.Equal((false, 0, true), Shown());
        Assert.Equal([new(-7, 7), new(7, -7), new(7, 7), new(-7, -7)], line.m_LineShotBig.Select(shot => shot.Node.LocalPosition.XY));
        play.Game.Run(0.7f);
        Assert.Equal((false, 0, false), Shown());

        (bool Flash, int Shots, bool InUse) Shown() =>
            (line.LineBig_Sprite.Active, line.m_LineShotBig.Count(shot => shot.Node.Active), line.IsRunning);
    }

    [Fact]
    public void A_colour_that_no_block_has_is_logged_and_plays_in_white()
    {
        Effects.BombEffect(Vector3.Zero, ColorType.Rnd);
        Assert.Single(play.Game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.All(Playing().OfType<ParticleManager>().Single().m_ListParticle, system => Assert.Equal(Color.White, system!.Color));
    }

    /// <summary>
    /// Evaluated anew at each enumeration, so a condition that calls it sees the current state.
    /// </summary>
    IEnumerable<PooledEffect> Playing() => Match.GameField.AllInChildren<PooledEffect>().Where(effect => effect.IsRunning);
}
