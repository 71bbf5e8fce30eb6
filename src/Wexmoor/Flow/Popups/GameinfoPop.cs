/*
 * Shows the nodes of infopage one at a time and leaves when the player steps past the last. Init
 * writes the texts and goes back to the first page, so each opening starts there. Both Init and
 * NextPage go through TurnTo, which keeps nowpage, the active node and the counter in step.
 */
namespace Wexmoor.Flow;

/// <summary>How to play, page by page.</summary>
public sealed class GameinfoPop : BackClickPop
{
    const int PageCount = 9;

    /// <summary>The first label of each page takes its text.</summary>
    public IReadOnlyList<Node> infopage = [];

    public Label nowpagelabel = null!, title = null!, nextlabel = null!;

    public int nowpage { get; private set; }

    Child_Pop m_childPop => Node.Get<Child_Pop>();

    public void Init()
    {
        title.Text = Texts.Get(Texts.HowToPlayTitle);
        nextlabel.Text = Texts.Get(Texts.Next);
        // Page 0 takes text HowToMatch, page 1 the number after it, so these texts must stay
        // consecutive and in page order.
        foreach (var (index, page) in infopage.Index())
            page.FindInChildren<Label>()?.Text = Texts.Get(Texts.HowToMatch + index);
        TurnTo(0);
    }

    public void NextPage()
    {
        // With nine nodes, nowpage 8 gives 9 >= 9 and leaves without turning; an empty list leaves
        // on the first press.
        if (nowpage + 1 >= infopage.Count)
        {
            m_childPop.MoveToTop();
            return;
        }
        TurnTo(nowpage + 1);
        Sound.Play(Sounds.ButtonClick);
    }

    public override void BackButtonClick() => m_childPop.MoveToTop();

    void TurnTo(int shown)
    {
        nowpage = shown;
        foreach (var (index, page) in infopage.Index())
            page.Active = index == shown;
        nowpageSetting();
    }

    void nowpageSetting() => nowpagelabel.Text = $"{nowpage + 1}/{PageCount}";
}
