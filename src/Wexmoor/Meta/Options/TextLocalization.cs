namespace Wexmoor.Meta;

/// <summary>Writes a text of the table into a label, in the current language, each time it is shown.</summary>
public sealed class TextLocalization(int textIndex = 0) : Component
{
    /// <summary>When unset, the label on the same node.</summary>
    public Label? Text;
    public int TextIndex = textIndex;

    /// <summary>Brings the labels that are showing now into the current language.</summary>
    public static void RefreshShown()
    {
        foreach (var component in World.Root.AllInChildren<Component>().Where(component => component.IsRunning))
        {
            (component as FontManager)?.FontSetting();
            (component as TextLocalization)?.Refresh();
        }
    }

    public void Refresh()
    {
        Text ??= Node.Get<Label>();
        Text.Text = Texts.Get(TextIndex);
    }

    protected override void OnEnable()
    {
        // The title and the map stand in the scene before the boot has read the texts.
        if (Tables.m_LocalizingData.Count > 0)
            Refresh();
        else
            StartRoutine(RefreshOnceLoaded());
    }

    IEnumerator<Wait> RefreshOnceLoaded()
    {
        yield return Wait.Until(() => Tables.m_LocalizingData.Count > 0);
        Refresh();
        Node.Find<FontManager>()?.FontSetting();
    }
}
