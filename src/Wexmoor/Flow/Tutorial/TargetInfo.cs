namespace Wexmoor.Flow;

/// <summary>A tutorial page's hole over a control.</summary>
public sealed class TargetInfo
{
    /// <summary>Whether the control takes the pointer and the finger points at it.</summary>
    public bool touch;
    public bool arrow;
    public UIType type;

    /// <summary>Which of the page's <see cref="TutorialTarget"/>s is meant.</summary>
    public int index;

    /// <summary>The hole's size.</summary>
    public Vector2 bound;

    /// <summary>The hole's middle, seen from the control.</summary>
    public Vector2 pos;
}
