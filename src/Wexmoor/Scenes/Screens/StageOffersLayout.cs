namespace Wexmoor.Scenes;

/// <summary>What floats over the board now and then: the gift balloon, and the button that skips the bonus time.</summary>
public static class StageOffersLayout
{
    /// <summary>The skip button moves at a height of 650; its holder brings it down between the board and the boosters.</summary>
    const float SkipButtonShift = -1072;

    const float SkipWidth = 264, SkipGrowth = (SkipWidth - 200) / 2;

    public static Node Build()
    {
        var (box, skip) = (new RewardBox(), new BonusSkipHolder());
        box.ChshItemEffects = [.. Enumerable.Range(0, GameData.BoosterCount).Select(WonBooster)];
        return new Node("Offers",
            box.Containing(new Node("Shaft", Balloon(box)).Out(out box.m_ShaftObj)).Containing(box.ChshItemEffects),
            skip.Containing(SkipButton(skip)).At(0, SkipButtonShift));
    }

    static ISceneObject Balloon(RewardBox box) => new PushButton(150, 220, box.OnCLickButton,
            new Image("glow", 300, 340) { Color = Palette.Gold with { A = 0.7f } },
            new Image("ad_balloon").With(Tweener.Angle(-5, 5, 1.6f).PingPong()),
            Wares.Twinkles(170).Out(out box.Shine))
        .Named(ControlNames.Balloon).Floating(12).Hidden().OutNode(out box.m_RewardBoxObj);

    static Node WonBooster(int booster) => new Node("WonBooster",
            Ui.Sunburst(380),
            Image.Fitted(Prizes.BoosterSprite(booster), 170),
            Ui.Heading(56, 120, Palette.GreenLine).Reading("+1").At(80, -66))
        .At(0, -200).Rising(200, 1.9f);

    /// <summary>The button stands where its motion puts it, near the right edge, so it grows leftwards to hold a long word.</summary>
    static ISceneObject SkipButton(BonusSkipHolder holder) => Button.Blue
        .With(Texts.TutorialSkip, () => UI_ThreeMatch.Instance.ButtonClick(holder.button.Node), SkipWidth, 72, "icon_skip")
        .Set(button => (button.Centre, button.Face.LocalPosition) = (new Vector2(-SkipGrowth, 0), new Vector3(-SkipGrowth, 0, 0)))
        .Named(ControlNames.BonusSkip).With(holder.button = new BonusSkipButton()).Hidden();
}
