/*
 * Builds the hall of fame with two views in the same place, one for each sign-in state. Both come
 * from View and call the same methods of Game_Center; they differ in what is added at the foot.
 */
namespace Wexmoor.Scenes;

public static class GameCenterLayout
{
    public static Node Build()
    {
        var pop = new Game_Center();
        // Sign_in is the view with the sign-out button and Sign_out the one with the hint to sign
        // in, so the fields are named after the player's state.
        return Popup.Parent(pop, Depths.Popup, size: (600, 780), pop.BackButtonClick,
            Ui.Sunburst(280).At(-124, 170),
            Ui.Ribbon(Texts.HallOfFame, 480),
            new Image("pic_trophy").At(-124, 170),
            View(pop, out pop.login_title, out pop.login_leaderboard, out pop.login_achievement).Out(out pop.Sign_in).Containing(
                Button.Red.With(out pop.SignOutlabel, pop.logout, 300, 80, "icon_exit").Named(ControlNames.SignOut)
                    .OutNode(out pop.logoutobj).At(0, -272)),
            View(pop, out pop.logout_title, out pop.logout_leaderboard, out pop.logout_achievement).Out(out pop.Sign_out).Containing(
                Ui.Paragraph(26, 460, lines: 2).Localized(Texts.SignInHint).Coloured(Palette.FadedInk).At(0, -268)));
    }

    /// <summary>
    /// Each call hands out its own three labels, so a text must be set in both views.
    /// </summary>
    static Node View(Game_Center pop, out Label title, out Label leaderboard, out Label achievement) => new("View",
        Ui.Bold(48, 240, Palette.Berry, lines: 2).Out(out title).At(116, 166),
        Button.Green.With(out leaderboard, pop.GoToLeaderBoard, 440, 100, "icon_ranking").Named(ControlNames.Leaderboards).At(0, -32),
        Button.Gold.With(out achievement, pop.GotoAhievement, 440, 100, "icon_trophy").Named(ControlNames.Achievements).At(0, -148));
}
