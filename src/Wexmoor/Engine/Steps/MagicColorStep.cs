/*
 * Starts one spin for each wheel that carries a coloured block, and the inherited Step_Process
 * moves on once all their holds are closed. Wheels with an empty cell or a colourless block open
 * no hold.
 */
namespace Wexmoor.Engine;

/// <summary>Spins every coloured block that stands on a colour wheel into another colour.</summary>
public sealed class MagicColorStep : AnimatedStep
{
    const float SpinSeconds = 0.3f;

    /// <summary>The spins under way.</summary>
    public int AnimCnt => Running;

    public override void Step_Play()
    {
        if (Board.m_ListMagicColorBoard.Count == 0)
            MoveOn();
        foreach (var cell in Board.m_ListMagicColorBoard)
        {
            if (cell.m_Item is { m_Color: not ColorType.None } block)
                MagicColorAbility(cell, block, Begin("spin"));
        }
    }

    static void MagicColorAbility(Board cell, Item block, Hold spin)
    {
        var (wheel, node) = (cell.GetPanel<MagicColorPanel>()!, block.Node);
        wheel.IsRotate = true;
        EffectManager.Instance.MagicColorEffect(cell.GetBoardPos());
        // The block shrinks to nothing in 0.3 s, changes colour while it cannot be seen, and grows
        // back in another 0.3 s. The final callback marks the cell, so that the mission step has
        // the new colour checked for matches.
        cell.Sequence()
            .Append(Resize(0)).Join(Turn(-360))
            .Append(() =>
            {
                Sound.Play(Sounds.MColor);
                block.SetColorRandomOther();
            })
            .Append(Resize(1)).Join(Turn(360))
            .OnComplete(() =>
            {
                (wheel.IsRotate, node.Angle, cell.m_MatchingCheck) = (false, 0, true);
            })
            .Holding(spin);

        Tween Resize(float scale) => node.TweenScale(scale, SpinSeconds).Ease(Ease.Linear);

        Tween Turn(float degrees) => node.TweenAngles(new Vector3(0, 0, degrees), SpinSeconds).Ease(Ease.Linear);
    }
}
