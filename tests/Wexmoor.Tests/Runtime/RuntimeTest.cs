/*
 * Gives scene tests a common Trace: actions made by Note append to it when they run, and so does a
 * Probe that is given Trace.Add, so a test can compare what ran and in which order.
 */
namespace Wexmoor.Tests.Runtime;

/// <summary>Keeps a trace of what happened in the scene.</summary>
public abstract class RuntimeTest : EmptySceneTest
{
    protected List<string> Trace { get; } = [];

    protected Action Note(string what) => () => Trace.Add(what);

    /// <summary>
    /// Hands each hook's name to the delegate, which may record it, ignore it or throw.
    /// </summary>
    protected sealed class Probe(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");
        protected override void OnEnable() => note("enable");
        protected override void OnStart() => note("start");
        protected override void OnUpdate() => note("update");
        protected override void OnAnimate() => note("animate");
        protected override void OnDisable() => note("disable");
        protected override void OnDestroy() => note("destroy");
    }
}
