namespace Wexmoor.Blocks;

// The boosters are routines for the stage screen to run, so StopAllAbility does not reach them.
// Each takes the turn out of its wait, or a block that is slow to burst could be swapped in the meantime.
// The hammer and the bomb leave their completion alone: the stage screen waits for the routine itself.
public sealed partial class AbilityManager
{
    public IEnumerator<Wait> Hammer(Board board, Action complete)
    {
        Sound.Play(Sounds.Bomb);
        Shake(LightShake);
        Strike(board);
        Board.ResumeMatching();
        yield return Wait.NextFrame;
    }

    /// <summary>The cell, its row and its column.</summary>
    public IEnumerator<Wait> CrossBomb(Board board, Action complete)
    {
        Sound.Play(Sounds.Bomb2);
        Shake(HeavyShake);
        Strike(board);
        ShootRowAndColumn(board, ColorType.None);
        Board.ResumeMatching();
        yield return Wait.NextFrame;
    }

    /// <summary>Bursts every block of the colour of <paramref name="board"/>'s block, through a rainbow that appears over it.</summary>
    public IEnumerator<Wait> ColorThunder(Board board, Action complete)
    {
        m_EffectMgr.CashItemEffect(board.GetBoardPos());
        var color = board.m_Item?.m_Color ?? ColorType.None;

        // A block that survives the strike would stay in front of its cage.
        if (board.IsNowItemBrust)
            board.m_Item!.Node.Z -= RainbowLift;
        var rainbow = (RainbowItem)board.CreateItem(ItemType.Rainbow, ColorType.None);
        rainbow.pt_Rainbow.m_ListParticle[0]?.Stop();
        yield return Wait.For(Co_Charge(rainbow, firstSpeed: 1));
        Board.ResumeMatching();
        yield return Wait.For(Co_Discharge(rainbow, board, color));
        complete();
        ObjectPool.Instance.Restore(rainbow.Node);
    }
}
