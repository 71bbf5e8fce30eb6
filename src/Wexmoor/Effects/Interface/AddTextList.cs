namespace Wexmoor.Effects;

/// <summary>Feeds the text that its list's label was made with into the list, each time it is shown.</summary>
public sealed class AddTextList : Component
{
    TextList m_TextList = null!;
    string m_Text = "";

    protected override void OnCreate()
    {
        m_TextList = Node.Get<TextList>();
        m_Text = m_TextList.Label.Text;
        OnEnable();
    }

    protected override void OnEnable()
    {
        m_TextList.ScrollToTop();
        m_TextList.Add(m_Text);
    }
}
