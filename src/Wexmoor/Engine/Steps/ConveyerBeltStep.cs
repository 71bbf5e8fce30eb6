namespace Wexmoor.Engine;

/// <summary>Shifts the blocks of every belt by one cell.</summary>
public sealed class ConveyerBeltStep : AnimatedStep
{
    /// <summary>The belts whose blocks are still sliding.</summary>
    public int MoveCnt => Running;

    public override void Step_Play()
    {
        var belts = Board.m_ListConveyerBeltPanel;
        if (belts.Count == 0)
            MoveOn();
        belts.ForEach(belt => belt.ConveyerBeltInItSetting());
        Forget();
        belts.ForEach(belt => belt.ConveyerBeltMove(Begin("belt's move").Close));
        belts.ForEach(belt => belt.m_Board.CoveyerItem = null);
    }

    protected override void MoveOn()
    {
        Board.m_ListConveyerBeltPanel.ForEach(belt => belt.SetArrow(false));
        base.MoveOn();
    }
}
