/*
 * Plays the result as a chain of animation events. BeginShow resets the counters and nodes, and
 * FirstStar reveals the first star. Each star's animation calls back through ResultStarAni, and
 * once the last star has landed, laststarsetting goes on to the truck's bonus or straight to the
 * buttons. BgClickEvent jumps to the end state instead, after which late events find resultskipchk
 * set or nowcnt at starcnt.
 */
namespace Wexmoor.Flow;

// The presentation: star by star, driven by the events of the stars' animations, until it finishes or a tap skips it.
public sealed partial class GameResultPop
{
    public const string TruckBonusFlag = "ABILITY_CHK";

    /// <summary>The stars shown so far.</summary>
    int nowcnt;

    /// <summary>The presentation has finished or was skipped, so its remaining steps do nothing.</summary>
    bool resultskipchk;

    /// <summary>
    /// Stays 0 until laststarsetting has run, which makes it 1. The second stage of
    /// BgClickEventback then raises it to 2, so further taps do nothing.
    /// </summary>
    int bgclickcnt;

    bool IsNewBest => nowscore > bestscore;

    public void ResultStarNext()
    {
        if (nowcnt >= starcnt)
            return;
        // Read before the next line raises nowcnt, which is both the index of the next star and
        // the number shown. With starcnt at 2 the calls show indices 0 and 1, and a third returns
        // above.
        addgold = rewardstarlist[nowcnt];
        m_resultstar[nowcnt++].Node.Active = true;
    }

    /// <summary>A star has landed.</summary>
    public void starEffect()
    {
        if (resultskipchk)
            return;
        if (nowcnt > 0)
            Fire(effectstar[nowcnt - 1]);
        Sound.Play(Sounds.Star(nowcnt));
        laststarsetting();
    }

    public void playbuttondisplay() => StartRoutine(ButtonDiaplay());

    /// <summary>
    /// After a skip this leaves the node as it is, since or-ing with false changes nothing.
    /// </summary>
    public void truckgoldplusani() => truckgoldani.Active |= !resultskipchk;

    public void RewardFoodTruckPop()
    {
        if (!resultskipchk)
            playbuttondisplay();
    }

    /// <summary>Skips to the end with one tap.</summary>
    public void BgClickEvent()
    {
        if (resultskipchk)
            return;
        // The stars come before the truck, because ShowAllStars lifts nowgold to the star total
        // and the bonus is added on top. With 40 counted, a total of 100 and a bonus of 20, this
        // gives 120; the other way round it would stop at 100.
        ShowAllStars();
        ShowTruckBonusAtOnce();
        ShowNewBestAtOnce();
        Swell(false);
        myfoodtruck.ani.SetFlag(TruckBonusFlag, false);
        truckgoldani.Active = false;
        OfferVideoBonus();
        Finish();
        Popup_Manager.INSTANCE.adddisplaysetting();
        Game.GPGS_AchivenmentCompare(AchievementType.Score, nowscore);
    }

    /// <summary>Skips the stars with one tap and the rest with another.</summary>
    public void BgClickEventback()
    {
        if (bgclickcnt == 0)
        {
            ShowAllStars();
            laststarsetting();
        }
        else if (bgclickcnt++ == 1)
        {
            ShowNewBestAtOnce();
            myfoodtruck.ani.SetFlag(TruckBonusFlag, false);
            // Runs the animation's end event by hand, which hides the node and leads through
            // RewardFoodTruckPop to the buttons.
            truckgoldani.Get<GoldPlueAni>().truckgoldplusaniend();
        }
    }

    void BeginShow(int stage)
    {
        (nowcnt, bgclickcnt, resultskipchk) = (0, 0, false);
        restart.Active = nextlevel.Active = newscore.Active = truckgoldani.Active = banner.Node.Active = false;
        AdObj.Active = AdCoverObj.Active = true;
        titletxt.Text = $"Stage {stage}";
        myscore.Text = $"Score : {nowscore}";
        Douse(effectstar.Concat(m_newscoreeffect));
        for (var star = 0; star < GameData.MaxStars; star++)
        {
            m_resultstar[star].Node.Active = false;
            rewardgoldtxtlist[star].Text = $"{rewardstarlist[star]}";
            // Only stars from index beforestarcnt on show their gold: at 1, the first star hides
            // it.
            rewardgoldlist[star].Node.Active = rewardgoldtxtlist[star].Node.Active = star >= beforestarcnt;
        }

        BeginGoldCount();
        StartRoutine(FirstStar());
    }

    IEnumerator<Wait> FirstStar()
    {
        yield return Wait.Seconds(0.5f);
        // A tap can end the show during the wait.
        if (!resultskipchk)
            ResultStarNext();
    }

    void laststarsetting()
    {
        // Every landing star gets here, but only the last may pass. The second condition keeps
        // stars that BgClickEventback revealed together from starting the ending again when they
        // land.
        if (nowcnt != starcnt || bgclickcnt > 0)
            return;
        bgclickcnt = 1;

        // The truck hands its bonus over before the buttons come.
        if (truckrewardgold > 0)
            myfoodtruck.ani.SetFlag(TruckBonusFlag, true);
        else
            playbuttondisplay();
        if (IsNewBest)
            StartRoutine(CelebrateNewBest());
        Game.GPGS_AchivenmentCompare(AchievementType.Score, nowscore);
    }

    IEnumerator<Wait> CelebrateNewBest()
    {
        yield return Wait.Seconds(0.1f);
        foreach (var firework in m_newscoreeffect)
        {
            yield return Wait.Seconds(0.2f);
            Fire(firework);
            Sound.Play(Sounds.HiScore);
        }
        newscore.Active = true;
    }

    IEnumerator<Wait> ButtonDiaplay()
    {
        OfferVideoBonus();
        yield return Wait.Seconds(0.5f);
        // From here BgClickEvent returns at once, though the next button is still 0.38 seconds
        // away.
        restart.Active = resultskipchk = true;
        yield return Wait.Seconds(0.38f);
        nextlevel.Active = true;
        Popup_Manager.INSTANCE.adddisplaysetting();
    }

    void OfferVideoBonus() => AdCoverObj.Active = videoBonusAsked || totalrewardgold <= 0 || !AdManager.Instance.IsAdReady;

    void Finish() => resultskipchk = restart.Active = nextlevel.Active = true;

    void ShowAllStars()
    {
        for (; nowcnt < starcnt; nowcnt++)
            m_resultstar[nowcnt].Node.Active = true;
        Douse(effectstar);
        (nowgold, addgold) = (Math.Max(nowgold, totalrewardgold), 0);
        ShowGold();
    }

    /// <summary>What is shown at the end is what was paid, however soon the presentation was skipped.</summary>
    void ShowTruckBonusAtOnce()
    {
        // PayVideoBonus sets this flag too, as its sum already contains the truck's gold.
        if (truckBonusShown)
            return;
        (nowgold, truckBonusShown) = (nowgold + truckrewardgold, true);
        ShowGold();
    }

    void ShowNewBestAtOnce()
    {
        Douse(m_newscoreeffect.SkipLast(1));
        newscore.Active = IsNewBest;
    }

    static void Fire(ParticleSystem particles)
    {
        particles.Node.Active = true;
        particles.Play();
    }

    static void Douse(IEnumerable<ParticleSystem> systems)
    {
        foreach (var particles in systems)
            particles.Node.Active = false;
    }
}
