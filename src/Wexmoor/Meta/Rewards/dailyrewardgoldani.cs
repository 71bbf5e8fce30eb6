namespace Wexmoor.Meta;

/// <summary>Hears the end of the map's gold flight and starts the count-up.</summary>
public sealed class dailyrewardgoldani : Component
{
    public WorldMapUI m_worldmap = null!;

    /// <summary>The map counts under an open shop too, because only the end of its count-up lets touches through again.</summary>
    public void rewardgoldaniend()
    {
        if (Popup_Manager.INSTANCE.shoppopchk)
        {
            ShopPop.Instance.addmoney = m_worldmap.addmoney;
            ShopPop.Instance.AddMyGold();
        }
        m_worldmap.AddMyGold();
    }
}
