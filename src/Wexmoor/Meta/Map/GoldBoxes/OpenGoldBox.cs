namespace Wexmoor.Meta;

/// <summary>Shown while a gold box opens on the map; after a second it gives way to the gift's popup.</summary>
public sealed class OpenGoldBox : Component
{
    protected override void OnEnable()
    {
        Sound.Play(Sounds.Buy);
        StartRoutine(Co_Open());
    }

    IEnumerator<Wait> Co_Open()
    {
        Game.m_isTouch = false;
        yield return Wait.Seconds(1);
        Node.Active = false;
        Popups.Open(Popups.GoldBoxGift);
    }
}
