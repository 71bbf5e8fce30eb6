namespace Wexmoor.Flow;

/// <summary>Relays the end of the truck bonus's animation to the result popup.</summary>
public sealed class GoldPlueAni(GameResultPop m_gameresultpop) : Component
{
    public void truckgoldplusaniend()
    {
        Node.Active = false;
        m_gameresultpop.goldplussetting();
        m_gameresultpop.RewardFoodTruckPop();
    }
}
