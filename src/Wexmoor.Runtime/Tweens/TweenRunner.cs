/*
 * Moves the top-level tweens on by the frame's seconds and drops those that have ended or now
 * belong to a Sequence, which moves them itself. World calls Advance in each frame, limited to the
 * cover's node while one is up. A killed tween stays listed until the next Advance sweeps it out.
 */
namespace Wexmoor.Runtime;

/// <summary>The playing tweens, oldest first, so that of two on one property the newer shows.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds, Node? onlyWithin = null)
    {
        // The count is taken beforehand, so a tween made by a callback during this pass first
        // moves in the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target.Node.IsDestroyed)
                tween.Kill();
            if (!IsOver(tween) && (onlyWithin is null || tween.Target.Node.IsWithin(onlyWithin)))
                Advance(tween, seconds);
        }
        tweens.RemoveAll(IsOver);
    }

    public void KillOf(ISceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void KillWithin(Node root)
    {
        foreach (var tween in tweens)
        {
            if (!tween.IsNested && tween.Target.Node.IsWithin(root))
                tween.Kill();
        }
    }

    static bool IsOver(Tween tween) => !tween.IsPlaying || tween.IsNested;

    static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Seek(tween.Elapsed += seconds);
        }
        catch (Exception error) when (Faults.Contain(error))
        {
            tween.Kill();
        }
    }
}
