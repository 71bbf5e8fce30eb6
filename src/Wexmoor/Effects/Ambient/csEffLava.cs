namespace Wexmoor.Effects;

/// <summary>Lava that swells in blobs, each of which pops as a bubble. A slot is a blob and its bubble.</summary>
public sealed class csEffLava : Component
{
    const float SeedScale = 0.1f;

    /// <summary>The pause between the starts of two blobs.</summary>
    public float minDelay = 0.2f;
    public float minSize, maxSize, minTime, maxTime;

    /// <summary>How much a bubble grows beyond its blob.</summary>
    public float bubbleScale;
    public Node[] LavaUps = [], LavaBubbles = [];

    readonly Queue<int> m_availableIndexs = [];

    /// <summary>What each slot is playing; nothing while it is free.</summary>
    (float Age, float RiseTime, float Scale)?[] runs = [];

    /// <summary>A slot's bubble always fades as fast as it did the first time.</summary>
    float?[] fadeTimes = [];

    protected override void OnCreate() =>
        (runs, fadeTimes) = (new (float, float, float)?[LavaBubbles.Length], new float?[LavaBubbles.Length]);

    protected override void OnEnable()
    {
        StopAllRoutines();
        m_availableIndexs.Clear();
        for (var slot = 0; slot < LavaBubbles.Length; slot++)
            Free(slot);
        StartRoutine(Co_Run());
    }

    protected override void OnAnimate()
    {
        for (var slot = 0; slot < runs.Length; slot++)
        {
            if (runs[slot] is not var (age, riseTime, scale))
                continue;
            runs[slot] = (age += Time.Delta, riseTime, scale);
            if (age < 2 * riseTime)
                Show(slot, age, riseTime, scale);
            else
                Free(slot);
        }
    }

    IEnumerator<Wait> Co_Run()
    {
        var slotFree = Wait.Until(() => m_availableIndexs.Count > 0);
        while (true)
        {
            yield return slotFree;
            var (slot, riseTime) = (m_availableIndexs.Dequeue(), Rng.Looks.Range(minTime, maxTime));
            runs[slot] = (0, riseTime, Rng.Looks.Range(minSize, maxSize));
            fadeTimes[slot] ??= riseTime / 2;
            yield return Wait.Seconds(minDelay);
        }
    }

    /// <summary>The blob rises; its bubble grows for half as long, and the slot then rests for as long again.</summary>
    void Show(int slot, float age, float riseTime, float scale)
    {
        var (blob, bubble, sincePop) = (LavaUps[slot], LavaBubbles[slot], age - riseTime);
        (blob.Active, bubble.Active) = (sincePop < 0, sincePop >= 0);
        if (blob.Active)
        {
            blob.Scale = float.Lerp(SeedScale, scale, age / riseTime);
            return;
        }
        bubble.Scale = scale * float.Lerp(1, bubbleScale, Ease.OutQuad.At(Math.Min(sincePop / (riseTime / 2), 1)));
        bubble.Alpha = Math.Max(1 - (sincePop / fadeTimes[slot]!.Value), 0);
    }

    void Free(int slot)
    {
        runs[slot] = null;
        LavaUps[slot].Active = LavaBubbles[slot].Active = false;
        m_availableIndexs.Enqueue(slot);
    }
}
