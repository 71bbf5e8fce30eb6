/*
 * Builds the popup that lists the free rewards in a scroll view. Build makes the frame and gives
 * the popup Row as a template, so the rows are not made here but from that template. The popup
 * also receives the grid for them and the arrow for the current one.
 */
namespace Wexmoor.Scenes;

public static class FreeRewardLayout
{
    const float RowWidth = 440, RowHeight = 100;

    public static Node Build()
    {
        // Rows are spaced by RowHeight, 100, while a card is 94 high, which leaves a gap of 6.
        var pop = new FreeRewardPop { m_Row = new Template("Reward", Row), m_RowHeight = RowHeight };
        return Popup.Child(pop, Depths.OverShop, (620, 960), pop.OkClick,
            Ui.Ribbon(out pop.titletxt, 500),
            Ui.Paragraph(26, 480, lines: 2).Localized(Texts.FreeRewardsInfo).At(0, 356),
            Ui.Inset(520, 584, new ScrollView(520, 560,
                new Node("Rewards").Out(out pop.m_Grid),
                new Node("Current", new Image("arrow", 50, 56).Floating(4)).Turned(-90).At(-222, 0).Out(out pop.m_Current))
                .Out(out pop.m_scrollview)).At(0, 14),
            Button.Green.With(Texts.Ok, pop.OkClick).Named(ControlNames.Ok).At(0, -356));
    }

    /// <summary>
    /// Makes a new item with each call, so rows do not share labels or pictures. The gold image has
    /// the card's full size and comes first, so it lies under the rest when shown.
    /// </summary>
    static ISceneObject Row()
    {
        var row = new FreeRewarditem();
        return row.Containing(Ui.Card(RowWidth, RowHeight - 6,
            new Image("card_gold", RowWidth, RowHeight - 6).Out(out row.nowreward),
            new Image("round_blue", 58, 58).At(-168, 1),
            Button.Blue.Caption(30, 44).At(-168, 3).Out(out row.listindex),
            Image.Fitted(null, 88).At(-52, 2).Out(out row.rewarditem),
            Ui.Bold(32, 30).Reading("×").At(28, 0),
            Ui.Bold(38, 140).Aligned(TextAlign.Left).At(116, 1).Out(out row.rewarditemcount)).At(16, 0));
    }
}
