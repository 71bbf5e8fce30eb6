namespace Wexmoor.Runtime;

/// <summary>Takes up to four numbers from what they are when it begins to a goal worked out from them.</summary>
sealed class ValueTween<TTarget>(
    TTarget target, Vector4 goal, float duration, Func<TTarget, Vector4> read, Action<TTarget, Vector4> write,
    Func<Vector4, Vector4, Vector4>? resolveGoal = null) : Tween(target, duration)
    where TTarget : ISceneObject
{
    Vector4? start;

    private protected override void Show(float time)
    {
        if (start is null)
        {
            start = read(target);
            goal = resolveGoal?.Invoke(start.Value, goal) ?? goal;
        }
        var share = Curve.At(Duration > 0 ? time / Duration : 1);
        write(target, share == 1 ? goal : start.Value + ((goal - start.Value) * share));
    }
}
