/*
 * Builds the result popup and wires it to GameResultPop, which holds its parts and receives its
 * clicks. Build first fills the popup's lists of stars, bursts and gold, then lays out the panel
 * from them, while the smaller builders hand over further parts as they go. The stars, the truck
 * and its hopping coin run on animators whose clips call back into the popup or a relay made for
 * it, so the order of events follows the clips' timing.
 */
namespace Wexmoor.Scenes;

/// <summary>The result: three stars that slam in, the score, the gold, and the ways on.</summary>
public static class ResultLayout
{
    /// <summary>
    /// Shared by the star's fall, its turn and both callbacks, so that they fire at the moment of
    /// impact. It must stay below 0.45, where the rebound ends.
    /// </summary>
    const float SlamSeconds = 0.24f;

    // A star slams down over its neighbours, and what it throws up flies over all of them.
    const int OverPanel = 1, OverStars = 2;

    static readonly (float X, float Y, float Size, float Tilt)[] StarPlaces =
        [(-174, 222, 152, 14), (0, 250, 186, 0), (174, 222, 152, -14)];

    public static Node Build()
    {
        var pop = new GameResultPop();
        // The lists share the index of StarPlaces, so index 1 is the middle place in all of them.
        // They must be filled before the panel, which picks stars and pills by index.
        pop.m_resultstar = [.. StarPlaces.Select(place => Star(pop, place.Size))];
        pop.effectstar = [.. StarPlaces.Select(place => Confetti.Starburst().At(place.X, place.Y))];
        pop.rewardgoldtxtlist = [.. StarPlaces.Select(_ => Ui.Figure(26, 70).At(17, 1))];
        pop.rewardgoldlist = [.. pop.rewardgoldtxtlist.Select(StarGold)];
        pop.m_newscoreeffect =
            [Confetti.Starburst(colourful: true).At(-210, 50), Confetti.Starburst(colourful: true).At(210, 50), Confetti.Fountain()];

        // The earned star sits inside the empty one and so takes on its place and tilt. The pill
        // lies 24 below the empty star's edge: at -76 - 24 = -100 for a size of 152, and at -117
        // for 186.
        var panel = Popup.Panel((620, 830), pop.PlayExit, [
            new Blocker().Named(ControlNames.Skip).Set(background => background.Clicked += pop.BgClickEventback),
            Ui.Sunburst(500).At(0, 230).Scaled(1.05f, 0.7f),
            Ui.Ribbon(out pop.titletxt),
            .. StarPlaces.Select((place, star) => new Node("Place",
                new Image("star_off", place.Size, place.Size).Turned(place.Tilt).Containing(pop.m_resultstar[star]),
                pop.rewardgoldlist[star].At(0, -(place.Size / 2) - 24)).At(place.X, place.Y)),
            Ui.Inset(500, 88, Ui.Bold(42, 440).At(0, -4).Out(out pop.myscore)).At(0, 28),
            Earnings(pop).At(0, -80),
            VideoBonus(pop).At(0, -188),
            Button.Gold.Round("icon_replay", pop.restartclick, 104).Named(ControlNames.Restart).At(-196, -298).PoppingIn().OutNode(out pop.restart),
            Button.Green.With(Texts.ResultNext, pop.AgePop, 376, 104, "icon_play").Named(ControlNames.Next).At(62, -298).PoppingIn()
                .OutNode(out pop.nextlevel),
            NewBest().At(0, 78).Out(out pop.newscore),
            GoldBoxBannerLayout.Build().At(0, -478).Out(out pop.banner),
            .. pop.effectstar,
            .. pop.m_newscoreeffect]);
        // Must run after the panel is complete, since it reaches just the particle systems already
        // inside it. Order 2 lifts them over the stars at 1.
        foreach (var burst in panel.AllInChildren<ParticleSystem>())
            burst.Order = OverStars;
        var wick = Image.Fitted("mascot_cheer", 230).With(Tweener.Position(new Vector2(0, 490), new Vector2(0, 500), 0.5f).PingPong());
        return Popup.Parent(pop, Depths.Popup, new Node("Result", wick, panel).At(0, -52));
    }

    static Image Star(GameResultPop pop, float size)
    {
        var (star, relay) = (new Image("star_on", size, size) { Order = OverPanel }, new ResultStarAni(pop));
        // The star shrinks from three times its size to 0.88 at 0.24 seconds, then swells to 1.04
        // at 0.45. It is opaque by 0.12, halfway through the fall. NextSartAni waits for the
        // clip's end at 0.5.
        return star.With(relay, new Animator().State("Slam", new Clip(0.5f)
            .Scale(star, new Curve(3).To(0.88f, SlamSeconds, Ease.InCubic).To(1.04f, 0.45f, Ease.OutBack))
            .Angle(star, new Curve(50).To(0, SlamSeconds, Ease.InQuad))
            .Alpha(star, new Curve(0).To(1, SlamSeconds / 2))
            .Event(SlamSeconds, relay.starEffect)
            .Event(SlamSeconds, relay.GoldPlusAni)
            .AtEnd(relay.NextSartAni)));
    }

    static Image StarGold(Label amount) => new Image("pill", 118, 42).Containing(new Image("coin", 44, 44).At(-40, 0), amount);

    static Image Earnings(GameResultPop pop) => Ui.Inset(500, 108,
        Truck(pop).At(-172, 0),
        new Image("coin", 68, 68).At(-64, 0).OutNode(out pop.m_scaleani),
        new Node("Gold", Ui.Bold(35, 0, Palette.Berry).In(196, 70).Aligned(TextAlign.Left).Out(out pop.rewardgold))
            .Scaled(1.3f).At(108, 0),
        TruckBonus(pop).Out(out pop.truckgoldani));

    static CarPortTruck Truck(GameResultPop pop)
    {
        var (truck, body) = (new CarPortTruck(), Image.Fitted(CarPortTruck.GradeSprite(1), 120));
        truck.m_sprIcon = body;
        // The hop begins when TruckBonusFlag turns true, and its end calls truckgoldplusani. The
        // truck returns to its loop only after the flag turns false.
        truck.ani = new Animator()
            .State("Parked", new Clip(0.8f, loop: true).Y(body, new Curve(0).To(3, 0.4f, Ease.InOutSine).To(0, 0.8f, Ease.InOutSine)))
            .State("Bonus", new Clip(0.3f).Y(body, new Curve(0).To(24, 0.15f).To(0, 0.3f)).AtEnd(pop.truckgoldplusani))
            .When(GameResultPop.TruckBonusFlag, true, to: "Bonus", from: "Parked")
            .When(GameResultPop.TruckBonusFlag, false, to: "Parked", from: "Bonus");
        return pop.myfoodtruck = truck.With(truck.ani).Containing(body);
    }

    /// <summary>A coin that hops from the truck to the gold.</summary>
    static Node TruckBonus(GameResultPop pop)
    {
        var (coin, relay) = (new Image("coin", 48, 48), new GoldPlueAni(pop));
        // The path starts by the truck at -172 and ends at (-64, 0), where Earnings puts the large
        // coin. If either is moved, these curves must follow.
        return coin.Node.With(relay, new SoundPlayer { ClipName = Sounds.Plus }, new Animator().State("Hop", new Clip(0.4f)
            .X(coin, new Curve(-176).To(-64, 0.4f))
            .Y(coin, new Curve(20).To(80, 0.2f, Ease.OutQuad).To(0, 0.4f, Ease.InQuad))
            .AtEnd(relay.truckgoldplusaniend)));
    }

    /// <summary>
    /// Both buttons share one size and place, and the grey one comes second. While AdCoverObj is
    /// shown it lies over the blue one, and a click runs BgClickEvent instead of AgePop2.
    /// </summary>
    static Node VideoBonus(GameResultPop pop) => new Node("Video bonus",
        Button.Blue.With(Texts.ResultTenfoldGold, pop.AgePop2, 340, 84, "icon_video").Named(ControlNames.Tenfold),
        Button.Grey.With(Texts.ResultTenfoldGold, pop.BgClickEvent, 340, 84, "icon_video").Named(ControlNames.Cover).OutNode(out pop.AdCoverObj))
        .Out(out pop.AdObj);

    /// <summary>A tag that is stamped on, throbs twice and comes to rest.</summary>
    static Node NewBest()
    {
        const string Stamp = "Stamp", Throb = "Throb", Rest = "Rest";
        var pulse = new ScaleAni();
        // Peaks at 0.2 and 0.6 and is back at 1 by 0.8, the length of the Throb clip, so the
        // change to Rest makes no jump.
        var beats = new Curve(1).To(1.18f, 0.2f).To(1, 0.4f).To(1.18f, 0.6f).To(1, 0.8f);
        return pulse.Node
            .Containing(new Image("tag_label", 200, 42), Ui.Heading(25, 150, Palette.RibbonLine).Localized(Texts.NewBest).At(0, 1))
            .With(new Animator()
                .State(Stamp, new Clip(0.35f).Scale(pulse, new Curve(0).To(1, 0.35f, Ease.OutBack)).AtEnd(pulse.ScaleAnichk))
                .State(Throb, new Clip(0.8f).Scale(pulse, beats).AtEnd(pulse.Scaleidlechk))
                .State(Rest, new Clip(0).Scale(pulse, new Curve(1)))
                .When(ScaleAni.Pulsing, true, to: Throb, from: Stamp)
                .When(ScaleAni.Pulsing, false, to: Rest, from: Throb));
    }
}
