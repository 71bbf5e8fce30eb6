namespace Wexmoor.Effects;

/// <summary>Keeps the map alive: it lets some of its small things loop, and now and then stirs one of the others near the view.</summary>
public sealed class AnimationManager : Component
{
    const int LoopDraws = 9;

    /// <summary>In world units.</summary>
    const float NearView = 1.3f;

    /// <summary>The shared actors.</summary>
    public readonly List<MyTweenerActor> EarlyEffectActors = [];
    public readonly List<WorldObjectAnimation?> AnimationObjs = [];
    public float NestActorDelayTime = 0.5f;
    public bool RandomLoop;

    /// <summary>An object's chances in nine of being made to loop.</summary>
    public int LoopPercent = 3;

    readonly List<WorldObjectAnimation> near = [];
    Routine? idle;

    public AnimationManager() => Instance = this;

    public static AnimationManager Instance { get; private set; } = null!;

    /// <summary>The shared actors of the current scene, by the names of their nodes.</summary>
    public static Dictionary<string, MyTweenerActor> EffectActors { get; } = [];

    /// <summary>The shared actor of that name, if any. A user that loops would never give it back, and so asks for a copy.</summary>
    public static MyTweenerActor? TakeActor(string name, Node? ownCopyUnder)
    {
        var shared = EffectActors.GetValueOrDefault(name);
        return ownCopyUnder is null ? shared : shared?.Origin?.Instantiate(ownCopyUnder).Get<MyTweenerActor>();
    }

    /// <summary>Starts stirring idle objects, until the map is hidden.</summary>
    public void OnPlay()
    {
        idle?.Stop();
        idle = StartRoutine(Co_Idle());
    }

    /// <summary>The objects near the view that wait to be asked. The list is good until the next call.</summary>
    public IReadOnlyList<WorldObjectAnimation> FIndNearObject()
    {
        near.Clear();
        var viewHeight = Game.WorldCamera.Node.Position.Y;
        for (var i = 0; i < AnimationObjs.Count; i++)
        {
            if (AnimationObjs[i] is not { } entry)
                Log.Warning("Click to \"Init Animation Objects\" Butten");
            else if (!entry.IsLoop && !IsObjectPool(i) && Math.Abs(entry.Node.Position.Y - viewHeight) < NearView)
                near.Add(entry);
        }
        return near;
    }

    public bool IsObjectPool(int index) => AnimationObjs[index] is MyTweenerActor { IsPublicObj: true };

    protected override void OnCreate()
    {
        EffectActors.Clear();
        EarlyEffectActors.ForEach(actor => EffectActors[actor.Node.Name] = actor);
        if (!RandomLoop)
            return;
        foreach (var entry in AnimationObjs)
        {
            if (Rng.Looks.Range(0, LoopDraws) < LoopPercent && entry is { Enabled: true, IsCantLoop: false })
                LoopOneKindOn(entry.Node);
        }
    }

    protected override void OnDisable() => idle?.Stop();

    static void LoopOneKindOn(Node node)
    {
        var kinds = node.Components.OfType<WorldObjectAnimation>().ToArray();
        var chosen = Rng.Looks.Pick(kinds);
        chosen.SetLoop(true);
        foreach (var kind in kinds)
            kind.IsCantLoop |= kind != chosen;
    }

    IEnumerator<Wait> Co_Idle()
    {
        while (true)
        {
            yield return Wait.Seconds(NestActorDelayTime);
            if (FIndNearObject() is { Count: > 0 } candidates
                && Rng.Looks.Pick(candidates) is { IsPlay: false, Node.ActiveInScene: true } picked)
                picked.Actor();
        }
    }
}
