namespace Wexmoor.Runtime;

/// <summary>A hit area whose <see cref="Face"/> squashes while it is pressed.</summary>
public class PushButton : HitArea
{
    static readonly Vector3 Squashed = new(0.95f, 0.88f, 1);

    public PushButton(float width, float height, Action? onClick, params ReadOnlySpan<ISceneObject> face) : base(width, height)
    {
        Face = Node.Add(new Node("Face", face));
        Clicked += onClick;
    }

    /// <summary>What the player sees. The button's own node stays free for layouts and animators to scale.</summary>
    public Node Face { get; }

    internal override void Press()
    {
        Face.KillTweens();
        Face.TweenScale(Squashed, 0.06f);
        base.Press();
    }

    internal override void Release()
    {
        Face.KillTweens();
        Face.TweenScale(1, 0.22f).Ease(Ease.OutBack);
        base.Release();
    }
}
