/*
 * Each player's cues are summed into a stem, levelled, then panned to both sides and sent to a
 * shared hall buffer. The hall is answered by two reverbs of different spread, and the finished
 * pair is matched in loudness.
 */
namespace Wexmoor.Bake.Sound;

/// <summary>Mixes a score down to a stereo loop: whatever rings past the last bar sounds on under the first.</summary>
static class MusicMixer
{
    const float StandardLevel = -21.5f;
    const float StandardReverb = 0.5f;
    const float HallSeconds = 1.8f;
    const int StereoSpread = 38;

    public static float[][] Render(Score score, Orchestra orchestra)
    {
        var length = Signal.Samples(score.Seconds);
        float[] left = new float[length], right = new float[length], hall = new float[length], stem = new float[length];
        foreach (var player in score.Players.Where(player => player.Cues.Count > 0))
        {
            // One buffer serves all players, so the previous one must be wiped.
            Array.Clear(stem);
            foreach (var cue in player.Cues)
                Signal.Add(stem, orchestra.Play(cue.Note, score.Heading), cue.Gain, Signal.Samples(cue.Start));

            var gain = Signal.Gain(player.Level) / Loudness.Of(stem);
            // Equal-power panning: -1 is left only, 0 gives both sides 0.707, 1 is right only.
            var (toRight, toLeft) = float.SinCosPi((player.Pan + 1) / 4);
            Signal.Add(left, stem, gain * toLeft);
            Signal.Add(right, stem, gain * toRight);
            Signal.Add(hall, stem, gain * player.Reverb);
        }

        var reverb = score.Heading.Number("reverb", StandardReverb);
        Signal.Add(left, new Reverb(HallSeconds).Answer(hall), reverb);
        Signal.Add(right, new Reverb(HallSeconds, StereoSpread).Answer(hall), reverb);
        // Matching both sides in one call gives them a common gain, which keeps the stereo
        // balance.
        Loudness.Match(score.Heading.Number("level", StandardLevel), left, right);
        return [left, right];
    }
}
