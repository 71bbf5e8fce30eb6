/*
 * A click closes the popup first and, only while the share is not yet taken, hides the map's share
 * icon and opens the share link.
 */
namespace Wexmoor.Meta;

/// <summary>Offers gold, once, for opening the share page.</summary>
public sealed class SharePop : BackClickPop
{
    public Label title_txt = null!, notice_txt = null!;

    public void Init()
    {
        title_txt.Text = Texts.Get(Texts.NoticeTitle);
        notice_txt.Text = Texts.Get(Texts.ShareInfo);
    }

    public void ButtonClick()
    {
        ExitClick();
        // Once the share is taken, the click does no more than close the popup.
        if (FaceBook_Manager.Instance.IsShareTaken)
            return;
        WorldMapUI.instance.Share_icon.Node.Active = false;
        FaceBook_Manager.Instance.ShareLink();
    }

    public void ExitClick() => Node.Get<Parent_Pop>().ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}
