namespace Wexmoor.Meta;

/// <summary>The yard's background. A click on it empties the cursor, and a drag that ends on it drops what the cursor carries.</summary>
public sealed class BGManager(CursorManager m_cursorManager) : Component
{
    bool dragged;

    protected override void OnCreate()
    {
        var area = Node.Get<HitArea>();
        area.Pressed += () => dragged = false;
        area.Dragged += _ => dragged = true;
        area.Clicked += OnClick;
    }

    void OnClick()
    {
        if (dragged)
        {
            m_cursorManager.OnDrop();
            return;
        }
        m_cursorManager.m_Item = null;
        CursorManager.Clear();
        Log.Info("BG Click:::::::::::::::::");
    }
}
