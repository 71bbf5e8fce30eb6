namespace Wexmoor.Flow;

/// <summary>Relays the events of a star's animation to the result popup.</summary>
public sealed class ResultStarAni(GameResultPop m_gameresultpop) : Component
{
    public void NextSartAni() => m_gameresultpop.ResultStarNext();

    public void GoldPlusAni() => m_gameresultpop.RewardGoldSetting();

    public void starEffect() => m_gameresultpop.starEffect();
}
