/*
 * Counts the enabled machines in a static, and turns one part of the picture on request.
 * CreateAnimation starts a routine that raises a flag for a second, OnUpdate turns the part while
 * the flag is up, and Rest lowers it.
 */
namespace Wexmoor.Blocks;

/// <summary>A machine that nothing breaks, from which ice cream keeps coming.</summary>
public sealed class IceCreamCreatorPanel : Panel
{
    const float SpinSeconds = 1;
    const float DegreesPerSecond = 360;

    /// <summary>The part that turns.</summary>
    public Node AlphaAnimationRenderer = null!;

    bool anim_iceCreamCreator;

    public static int m_Count { get; internal set; }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        Rest();
    }

    public void CreateAnimation() => StartRoutine(iceCreamCreatorAnimation());

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable() => m_Count--;

    protected override void OnUpdate()
    {
        // Scaling by frame time makes 360 degrees in the one second, a full turn, and Rest then
        // sets the angle to exactly 0.
        if (anim_iceCreamCreator)
            AlphaAnimationRenderer.Angle += DegreesPerSecond * Time.Delta;
    }

    IEnumerator<Wait> iceCreamCreatorAnimation()
    {
        anim_iceCreamCreator = true;
        yield return Wait.Seconds(SpinSeconds);
        Rest();
    }

    void Rest() => (anim_iceCreamCreator, AlphaAnimationRenderer.Angle) = (false, 0);
}
