/*
 * Turns its wheel once around for each CreateAnimation call, while a static count follows how many
 * of these machines are enabled.
 */
namespace Wexmoor.Blocks;

/// <summary>A machine that nothing breaks, from which ice cream keeps coming.</summary>
public sealed class IceCreamCreatorPanel : Panel
{
    const float SpinSeconds = 1;

    /// <summary>The part that turns.</summary>
    public Node AlphaAnimationRenderer = null!;

    public static int m_Count { get; internal set; }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        Rest();
    }

    public void CreateAnimation()
    {
        // A call during a turn kills the running tween first, so the new turn starts from angle 0.
        Rest();
        AlphaAnimationRenderer.TweenAngles(new Vector3(0, 0, 360), SpinSeconds).Ease(Ease.Linear).OnComplete(Rest);
    }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable() => m_Count--;

    void Rest()
    {
        AlphaAnimationRenderer.KillTweens();
        AlphaAnimationRenderer.Angle = 0;
    }
}
