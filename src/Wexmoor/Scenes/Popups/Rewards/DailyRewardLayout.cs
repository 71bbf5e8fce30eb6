/*
 * Builds the timed reward popup, with the reward's picture and amount above a row that offers to
 * double it or collect it.
 */
namespace Wexmoor.Scenes;

public static class DailyRewardLayout
{
    /// <summary>
    /// The row adds 12 to this for its pitch, which is the gap between neighbouring buttons.
    /// </summary>
    const float ButtonWidth = 306;

    public static Node Build()
    {
        var pop = new DailyRewardPop();
        // The pop receives the double button, its cover and the row's Grid, so it can change the
        // row after it is built.
        return Popup.Parent(pop, Depths.Reward, (680, 660), close: null,
            Wares.Showcase(440, Image.Fitted("menu_truck", 210).Out(out pop.DailyRewardSpr)).At(0, 70),
            Ui.Ribbon(out pop.title),
            Ui.Bold(52, 480, Palette.Berry).At(0, -86).Out(out pop.DailyRewardLabel),
            Ui.Row(ButtonWidth + 12,
                    Button.Blue.With(Texts.DoubleReward, pop.OnClickAddReward, ButtonWidth, icon: "icon_video")
                        .Named(ControlNames.Double).OutNode(out pop.AdsRewardBtn),
                    Doubled().PoppingIn().Out(out pop.RewardCover),
                    Button.Green.With(out pop.button, pop.BackButtonClick, ButtonWidth).Named(ControlNames.Collect))
                .At(0, -208).Set(row => pop.RewardGrid = row.Get<Grid>()));
    }

    /// <summary>
    /// The badge for a doubled reward. It is 290 wide, a little less than the 306 of the buttons
    /// beside it.
    /// </summary>
    static Node Doubled() => new("Doubled",
        new Image("tag_label", 290, 66),
        Ui.Heading(30, 220, Palette.RibbonLine).Localized(Texts.RewardDoubled).At(0, 3));
}
