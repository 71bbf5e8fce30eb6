namespace Wexmoor.Blocks;

/// <summary>A machine that drops food, spirals, time bombs or keys into the cell it feeds.</summary>
public sealed class CreatorPanel : Panel
{
    const float SpinSeconds = 0.5f;

    public Node sr_handle = null!;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        RestHandle();
    }

    public override void AddAction()
    {
        RestHandle();
        sr_handle.TweenAngles(new Vector3(0, 0, -360), SpinSeconds).Ease(Ease.OutQuart).OnComplete(RestHandle);
    }

    void RestHandle()
    {
        sr_handle.KillTweens();
        sr_handle.Angle = 0;
    }
}
