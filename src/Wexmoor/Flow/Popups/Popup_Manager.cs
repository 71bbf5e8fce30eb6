namespace Wexmoor.Flow;

/// <summary>Opens and closes the popups through one stack, and dims what lies below the top one.</summary>
public sealed partial class Popup_Manager : Component
{
    const float ParentDelay = 0.2f;
    const int RestingDepth = 5;

    /// <summary>Leaves room between two popups for the dim background and the shield.</summary>
    const int DepthStep = 4;

    public UiPanel popup_bg = null!;

    /// <summary>Lies over the top popup while it closes, so that none of its buttons is pressed on the way out.</summary>
    public UiPanel popup_shield = null!;

    /// <summary>What each number stands for, from the popup table.</summary>
    public IReadOnlyList<PopupEntry> entries = [];

    public IReadOnlyList<Node> popup_list = [];
    public readonly List<TutorialTarget> List_Tutorial_Target = [];

    /// <summary>The number requested last.</summary>
    public int popup_index;

    /// <summary>The shop is open.</summary>
    public bool shoppopchk;

    readonly List<int> stack = [];
    readonly HashSet<int> closing = [];
    int[] ownDepths = [];

    /// <summary>A request for the same number again is ignored until some popup closes.</summary>
    int beforeindex = Popups.None;

    public Popup_Manager() => INSTANCE = this;

    public static Popup_Manager INSTANCE { get; private set; } = null!;

    /// <summary>The numbers of the open popups, the top one last.</summary>
    public IReadOnlyList<int> popup_stack => stack;

    public int TopPopup => stack.Count > 0 ? stack[^1] : Popups.None;

    /// <summary>The top popup has shown and is not closing, so the player can answer it.</summary>
    public bool IsTopPopupReady => stack.Count > 0 && popup_list[TopPopup].Active && !closing.Contains(TopPopup);

    public PopUpType m_popuptype { get; private set; }

    /// <summary>Closes every popup at once, without its animation and without what would follow its closing.</summary>
    public void Init()
    {
        foreach (var popup in popup_list)
            popup.Active = false;
        stack.Clear();
        closing.Clear();
        beforeindex = Popups.None;
        Cover();
    }

    /// <summary>Opens the popup <see cref="popup_index"/>.</summary>
    public void Popup_Push()
    {
        var number = popup_index;
        if (closing.Contains(number))
            Close(number);
        if (number == beforeindex)
            return;
        beforeindex = number;
        m_popuptype = entries[number].Type ?? m_popuptype;
        StartRoutine(displaypop(number));
    }

    /// <summary>Closes the top popup. With none open, it offers to quit, except in a stage.</summary>
    public void Popup_Pop()
    {
        beforeindex = Popups.None;
        if (stack.Count > 0)
            Close(TopPopup);
        else if (!OnStageScreen)
            Popups.Open(Popups.Quit);
    }

    /// <summary>Closes this very popup, even if another has opened over it since it began to close.</summary>
    /// <returns>False when it was not open.</returns>
    public bool Popup_Pop(Node popup)
    {
        var number = OpenNumberOf(popup);
        if (number != Popups.None)
            Close(number);
        return number != Popups.None;
    }

    /// <summary>Whether the popup is showing and has not yet been told to close.</summary>
    public bool CanClose(Node popup) => popup.Active && OpenNumberOf(popup) is var number and not Popups.None && !closing.Contains(number);

    /// <returns>False when it cannot close, since the first way out that the player chose holds.</returns>
    internal bool BeginClosing(Node popup)
    {
        if (!CanClose(popup))
            return false;
        closing.Add(OpenNumberOf(popup));
        Cover();
        return true;
    }

    protected override void OnCreate()
    {
        ownDepths = [.. popup_list.Select(popup => popup.Get<UiPanel>().Depth ?? 0)];
        Init();
    }

    IEnumerator<Wait> displaypop(int number)
    {
        stack.Remove(number);
        PanelOf(number).Depth = stack.Count == 0 ? ownDepths[number] : Math.Max(ownDepths[number], DepthOf(TopPopup) + DepthStep);
        stack.Add(number);
        Cover();

        Game.m_isTouch = false;
        yield return m_popuptype == PopUpType.parents ? Wait.Seconds(ParentDelay) : Wait.NextFrame;
        Game.m_isTouch = true;
        if (!stack.Contains(number))
            yield break;

        popup_list[number].Active = true;
        Log.Info($"popup_index::::::::::::::::::::{number}");
        Log.Info($"popup_stack::::::::::::::::::::{stack.Count}");
        var entry = entries[number];
        entry.SetUp?.Invoke(popup_list[number]);
        if (entry.Sound is { } sound)
            Sound.Play(sound);
    }

    void Close(int number)
    {
        var wasTop = number == TopPopup;
        beforeindex = Popups.None;
        stack.Remove(number);
        closing.Remove(number);
        popup_list[number].Active = false;
        Cover();
        if (wasTop && TopPopup != Popups.None)
            entries[TopPopup].Uncovered?.Invoke(popup_list[TopPopup]);
        entries[number].AfterClose?.Invoke(this);
    }

    /// <summary>Puts the dim background behind the top popup, and the shield before it if it is closing.</summary>
    void Cover()
    {
        popup_bg.Depth = stack.Count > 0 ? DepthOf(TopPopup) - 1 : RestingDepth;
        popup_bg.Node.Active = TopPopup is not (Popups.None or Popups.TruckTutorial);
        popup_shield.Depth = popup_bg.Depth + 2;
        popup_shield.Node.Active = closing.Contains(TopPopup);
    }

    int OpenNumberOf(Node popup) => stack.FirstOrDefault(number => popup_list[number] == popup, Popups.None);

    UiPanel PanelOf(int number) => popup_list[number].Get<UiPanel>();

    int DepthOf(int number) => PanelOf(number).Depth ?? 0;
}
