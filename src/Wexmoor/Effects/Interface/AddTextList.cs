namespace Wexmoor.Effects;

/// <summary>Feeds the text that its list's label first showed into the list, each time it is shown.</summary>
public sealed class AddTextList : Component
{
    TextList? m_TextList;
    string m_Text = "";

    // The text is taken this late because a localised label has none until it is shown.
    protected override void OnStart()
    {
        m_TextList = Node.Get<TextList>();
        m_Text = m_TextList.Label.Text;
        OnEnable();
    }

    protected override void OnEnable()
    {
        m_TextList?.ScrollToTop();
        m_TextList?.Add(m_Text);
    }
}
