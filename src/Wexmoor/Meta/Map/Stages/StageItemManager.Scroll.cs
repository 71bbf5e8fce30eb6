namespace Wexmoor.Meta;

// Scrolling: the range, snapping to rows, and how far the view has strayed from the frontier.
public sealed partial class StageItemManager
{
    const float TopMargin = 22, SnapOffset = 30, FarFromFrontier = 420;

    /// <summary>A coasting list snaps to a row once its momentum falls below this.</summary>
    public float SnapMinimumMagnitude;

    /// <summary>The band at either end of the view that the list need not fill.</summary>
    public float ClipSoftness;

    /// <summary>Told every frame whether the frontier's row is far from the view.</summary>
    public event Action<bool>? OnTotalNowStageVisible;

    float RowHeight => m_ContentRoot.ItemSize;

    public void ScrollToStage(int stage, bool isSmooth)
    {
        var target = new Vector3(0, GetSnapPosition(RowStart(stage)), 0);
        if (isSmooth)
        {
            m_Scroll.Spring.GlideTo(target);
            return;
        }
        m_Scroll.MoveCustom(target);
        m_ContentRoot.Wrap();
    }

    public void ScrollToTotalNowStage() => ScrollToStage(TotalnowStage, isSmooth: true);

    public void SnapScroll() => m_Scroll.Spring.GlideTo(new Vector3(0, GetSnapPosition(m_Scroll.Content.Y), 0));

    protected override void OnUpdate() =>
        OnTotalNowStageVisible?.Invoke(Math.Abs(WithinRange(m_Scroll.Content.Y) - RowStart(TotalnowStage)) >= FarFromFrontier);

    void ScrollInitialize()
    {
        var panelHeight = m_Scroll.Size.Y;
        m_Scroll.MinPosition = ((panelHeight - RowHeight) / 2) - ClipSoftness + TopMargin;
        m_Scroll.MaxPosition = (RowHeight * (LastRow + 1)) - (((panelHeight + RowHeight) / 2) - ClipSoftness);
    }

    void OnMoved(float magnitude)
    {
        if (magnitude < SnapMinimumMagnitude)
            SnapScroll();
    }

    float RowStart(int stage) => stage / StageButtonCount * RowHeight;

    float GetSnapPosition(float position) => WithinRange(position - (position % RowHeight) + (RowHeight / 2) + SnapOffset);

    float WithinRange(float position) => Math.Clamp(position, m_Scroll.MinPosition, m_Scroll.MaxPosition);
}
