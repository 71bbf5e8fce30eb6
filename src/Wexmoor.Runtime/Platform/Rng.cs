namespace Wexmoor.Runtime;

/// <summary>A seeded random stream (SplitMix64) that gives the same numbers on every platform.</summary>
public sealed class Rng(long seed)
{
    const ulong Golden = 0x9E3779B97F4A7C15;

    ulong state = Mix((ulong)seed);

    /// <summary>For everything that changes a game.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>For everything that only shows, so that drawing never changes a game.</summary>
    public static Rng Looks { get; private set; } = new(~0);

    public static void Seed(long seed) => (Rules, Looks) = (new Rng(seed), new Rng(~seed));

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value() => ToUnit(Next());

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if they are equal.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + ((max - min) * Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>An index, each as likely as its share of the weights; null when they are all zero.</summary>
    public int? PickWeighted(IReadOnlyList<int> weights)
    {
        var roll = Range(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            if ((roll -= weights[i]) < 0)
                return i;
        }
        return null;
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public ulong Next() => Mix(state += Golden);

    /// <summary>The <paramref name="index"/>th value of the stream of <paramref name="seed"/>, without keeping a stream.</summary>
    internal static float ValueAt(ulong seed, int index) => ToUnit(Mix(seed + ((ulong)index * Golden)));

    static float ToUnit(ulong bits) => (bits >> 40) / (float)(1 << 24);

    static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
