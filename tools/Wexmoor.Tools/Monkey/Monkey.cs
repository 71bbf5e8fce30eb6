namespace Wexmoor.Tools;

/// <summary>Uses the whole game at random, while a <see cref="MonkeyWatch"/> checks what must always hold.</summary>
public sealed partial class Monkey(long seed, bool windowed = false)
{
    /// <summary>The stages cleared at the start, chosen by the seed: every second monkey is a new player.</summary>
    static readonly int?[] Profiles = [null, 29, null, 11, null, 104, null, 23, null, 329, null, 211];

    readonly Rng dice = new(seed);
    readonly MonkeyWatch watch = new();
    HeadlessGame game = null!;
    DrawnFrames? drawn;
    long frames;

    public static int? ProfileOf(long seed) => Profiles[(ulong)seed % (ulong)Profiles.Length];

    public MonkeyReport Run(double minutes)
    {
        var cleared = ProfileOf(seed);
        var (actions, fault) = (0, (string?)null);
        using (game = HeadlessGame.Start(cleared, seed))
        using (drawn = windowed ? new DrawnFrames(inWindow: seed % 4 < 2, buffers: seed % 4 == 3 ? 3 : 1) : null)
        {
            try
            {
                for (; frames < minutes * 60 * Time.FramesPerSecond; actions++)
                {
                    Act();
                    Pass(Pause());
                    watch.CheckProgress();
                }
            }
            catch (Exception error)
            {
                fault = $"{(error is MonkeyFaultException ? error.Message : error)}\n{MonkeyWatch.Situation}\n{string.Join("\n", trail)}";
            }
            var played = frames / 60.0 / Time.FramesPerSecond;
            return new(seed, cleared, played, actions, Progress.CurrentStage, [.. watch.PopupsSeen], fault);
        }
    }

    /// <summary>Often shorter than a popup's transition, since that is where input does harm.</summary>
    int Pause() => dice.Range(0, 3) == 0 ? dice.Range(0, 6) : dice.Range(6, 50);

    void Pass(int count)
    {
        for (var frame = 0; frame < count; frame++, frames++)
        {
            if (World.QuitRequested)
                Restart();
            game.Step();
            drawn?.Draw();
            watch.CheckFrame();
        }
    }

    void Restart()
    {
        watch.CheckStore();
        game.Restart();
        watch.Rebooted();
    }
}
