/*
 * Runs one palette group and hands its chosen entry to EditorManager.SelectComp, which the cells
 * read when they paint or erase. On creation a group adds its entries to static lists shared by
 * all groups, where cells look up the entry for a stored type. After that, a left click selects an
 * entry and a right click opens or shuts the extension.
 */
namespace Wexmoor.Editor;

/// <summary>One group of the palette: a button that shows its current entry, and an extension that lists them all.</summary>
public sealed class CompManager : Component
{
    public const float EntrySize = 60;

    static readonly List<ItemComp> m_ListItemComp = [];
    static readonly List<PanelComp> m_ListPanelComp = [];
    static readonly List<EtcComp> m_ListEtcComp = [];
    static readonly List<DropComp> m_ListDropComp = [];

    public Image m_Extension = null!;
    public Toggle m_Toggle = null!;
    public Image m_ToggleImage = null!;
    public Node randomBadge = null!;
    public Comp? ShowComp;
    public int Ext_Cnt;
    public bool m_ShowExtention;

    IEnumerable<Comp> Entries => m_Extension.Node.AllInChildren<Comp>();

    /// <summary>
    /// Null if the palette has no such entry; SetItem then places nothing, and Load reports the
    /// block as one it cannot show.
    /// </summary>
    public static ItemComp? GetItemComp(ItemType _type, ColorType _color) =>
        m_ListItemComp.Find(entry => entry.m_ItemType == _type && entry.m_ColorType == _color);

    public static PanelComp? GetPanelComp(PanelType _type, int _def) =>
        m_ListPanelComp.Find(entry => entry.m_PanelType == _type && entry.Defence == _def);

    public static EtcComp? GetEtcComp(EtcType _type) => m_ListEtcComp.Find(entry => entry.m_EtcType == _type);

    public static DropComp? GetDropComp(DROP_DIR _dir) => m_ListDropComp.Find(entry => entry.m_DropDir == _dir);

    /// <summary>
    /// The lists are static and outlive the scene. Left filled, they would make Find return the
    /// entries of the old scene before those of the new one.
    /// </summary>
    public static void Destory_Comp()
    {
        m_ListItemComp.Clear();
        m_ListPanelComp.Clear();
        m_ListEtcComp.Clear();
        m_ListDropComp.Clear();
    }

    public void SetShowComp(Comp _comp)
    {
        _comp.DrawOn(m_ToggleImage);
        randomBadge.Active = _comp is ItemComp { WearsRandomBadge: true };
        EditorManager.Instance.SelectComp = ShowComp = _comp;
        // Lights this group's toggle and puts out those of the other groups under the same parent,
        // as one entry is selected for the whole palette.
        foreach (var group in Node.Parent!.AllInChildren<CompManager>())
            group.m_Toggle.IsOn = group == this;
    }

    public void SetSelectComp(Comp _comp)
    {
        SetShowComp(_comp);
        SetShowExtension(false);
    }

    public void SetShowExtension(bool var) => m_Extension.Node.Active = m_ShowExtention = var;

    /// <param name="obj">The group's own node or one of its entries.</param>
    public void OnLeftSingleClick(Node obj)
    {
        // A click on the group's own node selects its current entry again, for use after another
        // group was active. Without an entry nothing happens.
        if ((obj == Node ? ShowComp : obj.Find<Comp>()) is { } entry)
            SetSelectComp(entry);
    }

    public void OnRightSingleClick(Node obj)
    {
        // With fewer than two entries there is nothing to choose between, so the extension stays
        // as it is.
        if (Ext_Cnt >= 2)
            SetShowExtension(!m_ShowExtention);
    }

    public void EventPointerClick(Node obj)
    {
        if (Input.Button == PointerButton.Left)
            OnLeftSingleClick(obj);
        else if (Input.Button == PointerButton.Right)
            OnRightSingleClick(obj);
    }

    protected override void OnCreate()
    {
        // One column, an entry high per child: five children make 60 by 300.
        m_Extension.Size = new Vector2(EntrySize, EntrySize * m_Extension.Node.Children.Count);
        // Init finds the image that DrawOn copies from, so it must run before an entry is shown or
        // painted.
        foreach (var entry in Entries)
            entry.Init();
        // Registered at creation because the editor's OnStart already loads a stage, and its cells
        // search these lists.
        m_ListItemComp.AddRange(Entries.OfType<ItemComp>());
        m_ListPanelComp.AddRange(Entries.OfType<PanelComp>());
        m_ListDropComp.AddRange(Entries.OfType<DropComp>());
        m_ListEtcComp.AddRange(Entries.OfType<EtcComp>());
    }

    protected override void OnStart()
    {
        Ext_Cnt = Entries.Count();
        // Each group that has entries selects its first, so the group that starts last keeps the
        // selection.
        if (Entries.FirstOrDefault() is { } first)
            SetShowComp(first);
    }
}
