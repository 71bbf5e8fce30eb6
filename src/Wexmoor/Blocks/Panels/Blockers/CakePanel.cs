namespace Wexmoor.Blocks;

/// <summary>A quarter of a cake. The eighth hit on the four of them together sets the cake off.</summary>
public sealed class CakePanel : Panel
{
    /// <summary>The defence of a quarter whose slices are gone.</summary>
    public const int Spent = -1;

    const int EmptyPlate = 1;
    /// <summary>The hits on its quarters that set the cake's blast off.</summary>
    public const int HitsToBlast = 8;

    /// <summary>A cake's blast is running.</summary>
    public static bool IsCakeAbility;

    /// <summary>The top left quarter, which counts for all four.</summary>
    public CakePanel CakePanel_A = null!;

    public int CakeBrustCnt;

    /// <summary>Cells are built in reading order, so the top left quarter is there before the others.</summary>
    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        CakeBrustCnt = 0;
        var corner = type switch
        {
            PanelType.Cake_B => board.Left,
            PanelType.Cake_C => board.Top,
            PanelType.Cake_D => board.TopLeft,
            _ => null,
        };
        CakePanel_A = corner?.GetPanel(PanelType.Cake_A) as CakePanel ?? this;
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (IsCakeAbility && arroundRoot is not null)
        {
            Complete(false, this);
            return;
        }

        LoseLayer();
        Effects.CakeEffect(CellPosition, 0);
        Complete(true, this);
        if (Defence == EmptyPlate)
            Defence = Spent;

        var corner = CakePanel_A.m_Board;
        if (CakePanel_A.CakeBrustCount())
            AbilityManager.Instance.Ability_CakePanel(corner, () => ClearAway(corner));
    }

    static void ClearAway(Board corner)
    {
        ClearQuarter(corner.Right!, PanelType.Cake_B);
        ClearQuarter(corner.Bottom!, PanelType.Cake_C);
        ClearQuarter(corner.BottomRight!, PanelType.Cake_D);
        ClearQuarter(corner, PanelType.Cake_A);
    }

    static void ClearQuarter(Board cell, PanelType quarter)
    {
        cell.PanelDestroy(quarter);
        cell.m_IsCakeBoard = false;
    }

    bool CakeBrustCount()
    {
        var blasts = ++CakeBrustCnt >= HitsToBlast;
        Sound.Play(blasts ? Sounds.BigJewelDestroy2 : Sounds.BigJewelDestroy1);
        return blasts;
    }
}
