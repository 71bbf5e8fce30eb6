/*
 * Lays out three prize cards under an open chest and hands their pictures and counts to a
 * MissionRewardPop, which is left to fill in the items.
 */
namespace Wexmoor.Scenes;

/// <summary>The opened chest of a finished special mission, and what was in it.</summary>
public static class MissionRewardLayout
{
    const float Spacing = 176;

    public static Node Build()
    {
        var pop = new MissionRewardPop();
        // Gold stands at x -176, the first item at 0 and the second at 176. The out variables are
        // kept so that both item lists can be set later in the same order: picture 0 and count 0
        // share a card.
        Node[] prizes =
        [
            Prize(out var gold, out pop.goldtxt).At(-Spacing, 0),
            Prize(out var first, out var firstCount),
            Prize(out var second, out var secondCount).At(Spacing, 0),
        ];
        var popup = Popup.Parent(pop, Depths.Reward, (640, 820), close: null,
            Ui.Sunburst(480).At(0, 180),
            Ui.Ribbon(out pop.titletxt),
            new Image("pic_chest_open").At(0, 185).Scaled(1.1f),
            Wares.Twinkles(280).At(0, 190),
            new ObjectControl { m_ListObj = prizes }.Containing(prizes).At(0, -90),
            Button.Green.With(out pop.getbutton, pop.RewardClick, 380, 100).Named(ControlNames.Claim).At(0, -285).Breathing(1.04f),
            Confetti.Fountain().Set(confetti => confetti.PlaysWhenShown = true).At(0, 180));
        (gold.Sprite, pop.List_ItemSprite, pop.List_ItemCount) = ("gold_03", [first, second], [firstCount, secondCount]);
        return popup;
    }

    /// <summary>
    /// The picture starts without a sprite. Build gives the gold card gold_03, and the item cards
    /// reach the pop empty.
    /// </summary>
    static Node Prize(out Image picture, out Label count) =>
        new Image("card_gold", 164, 210)
            .Containing(Image.Fitted(null, 124).At(0, 28).Out(out picture), Ui.Bold(40, 140).At(0, -60).Out(out count))
            .PoppingIn(0.2f).Node;
}
