using System.Diagnostics;

namespace Wexmoor.Tools;

/// <summary>Times frames as the window plays them, short of the graphics card: the update and the draw list.</summary>
sealed class FrameMeter(HeadlessApp app)
{
    readonly DrawList frame = new();
    readonly List<double> milliseconds = new(capacity: 100_000);

    public int MostDrawCalls { get; private set; }
    public double MostOverdraw { get; private set; }
    public long Allocated { get; private set; }
    public double Mean => milliseconds.Average();
    public double Worst => milliseconds.Max();

    public double Percentile(double share) => milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1)));

    /// <summary>Forgets the frames so far, which served to warm up.</summary>
    public FrameMeter Restart()
    {
        milliseconds.Clear();
        (MostDrawCalls, Allocated, MostOverdraw) = (0, 0, 0);
        return this;
    }

    public FrameMeter Play(int frames)
    {
        for (; frames > 0; frames--)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            app.Step();
            frame.Capture();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            MostDrawCalls = Math.Max(MostDrawCalls, frame.Batches.Length);
            MostOverdraw = Math.Max(MostOverdraw, frame.Overdraw);
        }
        return this;
    }
}
