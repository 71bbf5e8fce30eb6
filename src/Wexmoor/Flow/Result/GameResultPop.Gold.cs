using System.Globalization;

namespace Wexmoor.Flow;

// The gold figure: the stars' gold, and beside it the gold of the stage's box.
public sealed partial class GameResultPop
{
    const float GoldFontSize = 35, SwollenFontSize = 45, SwollenScale = 1.3f;
    const int BoxCountSteps = 25;
    const string rewardGoldFormat_normal = "+{0}", rewardGoldFormat_additional = "+{0} (+{1})";

    /// <summary>The star gold on show, and what the next step adds to it.</summary>
    int nowgold, addgold;

    /// <summary>The box's gold on show, and what is still to be counted.</summary>
    int nowgold_box, remainGold_box;

    bool additionalGoldUsed;

    /// <summary>The truck's bonus has been added to the figure, by its animation or by a tap.</summary>
    bool truckBonusShown;

    /// <summary>What the truck of the player's grade pays on top of the stars, with them.</summary>
    int truckrewardgold;

    /// <summary>A star hands its gold over.</summary>
    public void RewardGoldSetting()
    {
        if (!resultskipchk)
            StartRoutine(GoldStep());
    }

    /// <summary>Shows the truck's bonus, which was paid as the result opened.</summary>
    public void goldplussetting()
    {
        if (resultskipchk || truckBonusShown)
            return;
        (addgold, truckBonusShown) = (truckrewardgold, true);
        RewardGoldSetting();
    }

    /// <summary>Shows the player's truck: the best grade that the stages reached so far have opened.</summary>
    void ParkTruck()
    {
        var reached = StageList.TotalnowStage + 1;
        myfoodtruck.m_Item = Tables.m_Foodtruck.LastOrDefault(truck => truck.openlevel <= reached);
        myfoodtruck.m_sprIcon?.Sprite = CarPortTruck.GradeSprite(myfoodtruck.m_Item?.grade ?? 0);
        myfoodtruck.ani.SetFlag(TruckBonusFlag, false);
        myfoodtruck.StopTruck();
        truckBonusShown = false;
        truckrewardgold = Tables.m_Foodtruck.ElementAtOrDefault(myfoodtruck.m_Item?.grade ?? 0)?.goldplus ?? 0;
    }

    void BeginGoldCount()
    {
        (nowgold, addgold, nowgold_box, remainGold_box, additionalGoldUsed) = (0, 0, 0, 0, false);
        rewardgold.Node.Scale = 1;
        Swell(false);
        ShowGold();
    }

    IEnumerator<Wait> GoldStep()
    {
        Swell(addgold > 0);
        (nowgold, addgold) = (nowgold + addgold, 0);
        ShowGold();
        yield return Wait.Seconds(0.5f);
        Swell(false);
    }

    void OnChecked(bool hasGold, int value) => additionalGoldUsed |= hasGold;

    /// <summary>The box has opened. <paramref name="reward"/> is negative when it held a character.</summary>
    void OnAnimationEnded(int reward)
    {
        if (reward <= 0)
            return;
        (additionalGoldUsed, remainGold_box) = (true, reward);
        StartRoutine(BoxCountUp(Math.Max(reward / BoxCountSteps, 1)));
    }

    IEnumerator<Wait> BoxCountUp(int step)
    {
        rewardgold.Node.Scale = SwollenScale;
        while (remainGold_box > 0)
        {
            var counted = Math.Min(step, remainGold_box);
            (nowgold_box, remainGold_box) = (nowgold_box + counted, remainGold_box - counted);
            ShowGold();
            yield return Wait.NextFrame;
        }
        Sound.Play(Sounds.Coin);
        rewardgold.Node.Scale = 1;
    }

    void ShowGold() => rewardgold.Text = string.Format(
        CultureInfo.InvariantCulture, additionalGoldUsed ? rewardGoldFormat_additional : rewardGoldFormat_normal, nowgold, nowgold_box);

    void Swell(bool swollen) => (rewardgold.FontSize, m_scaleani.Scale) = swollen ? (SwollenFontSize, SwollenScale) : (GoldFontSize, 1);
}
