namespace Wexmoor.Meta;

/// <summary>Lists the round of free rewards and marks the one that is up.</summary>
public sealed class FreeRewardPop : BackClickPop
{
    public ScrollView m_scrollview = null!;

    /// <summary>Holds a <see cref="FreeRewarditem"/> for each reward.</summary>
    public Node m_Grid = null!;
    public Label titletxt = null!;
    public Node m_Current = null!;

    /// <summary>Makes a row, when the table has more rewards than the grid has rows.</summary>
    public Template m_Row = null!;
    public float m_RowHeight;

    public void Init()
    {
        titletxt.Text = Texts.Get(Texts.FreeRewardsTitle);
        GridSetting();
    }

    public void GridSetting()
    {
        var top = (m_scrollview.Size.Y - m_RowHeight) / 2;
        for (var i = 0; i < FreeCoins.Rewards.Count; i++)
        {
            var row = i < m_Grid.Children.Count ? m_Grid.Children[i] : m_Row.Instantiate(m_Grid);
            row.At(0, top - (i * m_RowHeight)).Get<FreeRewarditem>().Init(i);
        }

        m_Current.Y = m_Grid.Children[FreeCoins.CurrentIndex].Y;
        m_scrollview.MaxPosition = Math.Max(0, (FreeCoins.Rewards.Count * m_RowHeight) - m_scrollview.Size.Y);
        m_scrollview.MoveCustom(new Vector3(0, Math.Clamp(-m_Current.Y, 0, m_scrollview.MaxPosition), 0));
    }

    public void OkClick() => Node.Get<Child_Pop>().MoveToTop();

    public override void BackButtonClick() => OkClick();
}
