namespace Wexmoor.Meta;

// Gold rewards: coins fly to the purse, and then its label counts up. The input gate is closed throughout.
public sealed partial class WorldMapUI
{
    public const float GoldFontSize = 26;

    /// <summary>The flight of coins, whose end calls <see cref="AddMyGold"/>.</summary>
    public Node dailyrewardgold = null!;

    /// <summary>The state of the count-up: the gold shown, the gold still to count and the step.</summary>
    public int nowMoney, addmoney, movegab;

    Routine? countUp;

    /// <summary>Pays and stores gold at once. On the map the flight and the count-up follow.</summary>
    public void GoldSetting(int rewardmoney)
    {
        Progress.AddGold(rewardmoney);
        addmoney = rewardmoney;
        if (!OnWorldMap)
            return;
        countUp?.Stop();
        Game.m_isTouch = false;
        dailyrewardgold.Active = true;
    }

    public void AddMyGold()
    {
        dailyrewardgold.Active = false;
        MyGold.FontSize = GoldCountUp.FontSize;
        (nowMoney, movegab) = (Progress.MyGold - addmoney, GoldCountUp.Step(addmoney));
        Sound.Play(Sounds.Coin);
        countUp?.Stop();
        countUp = StartRoutine(Co_CountUp());
    }

    /// <summary>Should the map be left in the middle of a reward, the input gate must not stay closed.</summary>
    protected override void OnDisable()
    {
        if (!dailyrewardgold.Active && countUp is null)
            return;
        dailyrewardgold.Active = false;
        EndCountUp();
    }

    IEnumerator<Wait> Co_CountUp()
    {
        do
        {
            if (addmoney > 0)
                MyGold.Text = $"{nowMoney += movegab}";
            addmoney -= movegab;
            yield return Wait.NextFrame;
        }
        while (addmoney > 0);

        EndCountUp();
        NextMovechk();
    }

    void EndCountUp()
    {
        countUp = null;
        GoldRefresh();
        MyGold.FontSize = GoldFontSize;
        Game.m_isTouch = true;
    }
}
