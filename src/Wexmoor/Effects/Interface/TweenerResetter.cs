namespace Wexmoor.Effects;

/// <summary>Plays the tweeners of its node together, and puts the node back as it was made whenever it is hidden.</summary>
public sealed class TweenerResetter : Component
{
    public bool usingDefault = true;
    public readonly List<Tweener> Tweeners = [];

    Vector3 defaultPosition, defaultScale, defaultRotation;

    public void Play(bool withReset)
    {
        foreach (var tweener in Tweeners)
        {
            if (withReset)
                tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }

    protected override void OnCreate()
    {
        (defaultPosition, defaultScale, defaultRotation) = (Node.LocalPosition, Node.LocalScale, Node.LocalAngles);
        Tweeners.AddRange(Node.Components.OfType<Tweener>());
    }

    protected override void OnDisable()
    {
        foreach (var tweener in Tweeners)
            tweener.ResetToBeginning();
        if (usingDefault)
            (Node.LocalPosition, Node.LocalScale, Node.LocalAngles) = (defaultPosition, defaultScale, defaultRotation);
    }
}
