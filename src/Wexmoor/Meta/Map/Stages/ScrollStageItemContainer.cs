namespace Wexmoor.Meta;

/// <summary>One of the few rows that stand for the whole stage list: a stretch of land with its buttons.</summary>
public sealed class ScrollStageItemContainer : Component
{
    public Image BackGround = null!;

    /// <summary>Tells, on a row without stages, that more are coming.</summary>
    public Node PrepareBoard = null!;

    readonly List<ScrollStageItem> m_Children = [];

    public List<ScrollStageItem> Children
    {
        get
        {
            if (m_Children.Count == 0)
                m_Children.AddRange(Node.AllInChildren<ScrollStageItem>().Where(button => button.Node.Active));
            return m_Children;
        }
    }

    public ScrollStageItem? Item(int index)
    {
        if (index >= 0 && index < Children.Count)
            return Children[index];
        Log.Error("[ScrollStageItemContainer] index is Out of Range");
        return null;
    }

    public void SetBackGround(int index) => BackGround.Sprite = $"stage_backboard_{index}";

    public void SetPrepareBoard(bool isOn) => PrepareBoard.Active = isOn;
}
