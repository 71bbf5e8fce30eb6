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
        if (Progress.sharechk)
            return;
        WorldMapUI.instance.Share_icon.Node.Active = false;

        // Stored only with the gold, when that is paid: a quit before then leaves the share on offer, not taken and unpaid.
        Progress.sharechk = true;
        FaceBook_Manager.Instance.ShareLink();
    }

    public void ExitClick() => Node.Get<Parent_Pop>().ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}
