/*
 * Cuts a page's holes into the tutorial layer, first over cells and then over controls. Each hole
 * is a pooled mask whose area goes to both the shade and the blocker, and the middles of touch
 * holes collect in fingerPoints. The page code reads that list, the masks and touchedControl to
 * aim the finger and choose how the page ends, so CloseHoles has to empty them before another page
 * opens.
 */
namespace Wexmoor.Flow;

// The holes of a page, over cells and over controls.
public sealed partial class TutorialManager
{
    public Template PF_Mask = null!;
    public Shade shade = null!;
    public Blocker blocker = null!;

    /// <summary>The parent of the holes, between the shade and the talk box.</summary>
    public Node holes = null!;
    public readonly List<UIMask> List_Mask = [];

    const float ArrowGap = 50, ArrowBob = 20;

    readonly List<Vector2> fingerPoints = [];
    HitArea? touchedControl;

    /// <summary>
    /// Matches stage, page and index in the list that the target's type selects. Another type, or
    /// no such entry, gives null, and the caller then logs and leaves that hole out.
    /// </summary>
    static Node? FindControl(TutorialInfo page, TargetInfo target)
    {
        var registered = target.type switch
        {
            UIType.ThreeMatch => UI_ThreeMatch.Instance.List_Tutorial_Target,
            UIType.Popup => Popup_Manager.INSTANCE.List_Tutorial_Target,
            _ => null,
        };
        return registered?.Find(entry => (entry.Stage, entry.Page, entry.Index) == (page.m_Stage, page.m_Page, target.index))?.Obj;
    }

    void OpenHoles(TutorialInfo page)
    {
        var firstCell = MatchMgr.GameField.Position.XY / MatchDefine.BoardWidth * MatchDefine.CellOnScreen;
        foreach (var cell in page.List_MaskBoard)
        {
            // Rows count downwards while y grows upwards, hence the flip below: (2.7, 3.1) without
            // addPos lands two cells right of the first and three below it.
            var rightAndDown = (Vector2.Truncate(cell.coordinate) * MatchDefine.CellOnScreen) + cell.addPos;
            OpenHole(firstCell + (rightAndDown * new Vector2(1, -1)), new Vector2(MatchDefine.CellOnScreen), cell.touch);
        }
        // Where a swap lights the cells of the shape that it makes, the cell that the finger leaves is framed apart from them: its
        // block moves into the shape but stays outside it, and drawn as one the two would read as another shape.
        var lit = page.List_MaskBoard.Exists(cell => !cell.touch);
        // An index into the page's cells also fits List_Mask, as long as that list was empty on
        // entry and no control's hole is open yet.
        var leaving = lit && page.List_MaskBoard.Count(cell => cell.touch) > 1
            ? List_Mask[page.List_MaskBoard.FindIndex(cell => cell.touch)] : null;
        List<UIMask> shape = [.. List_Mask.Where(mask => mask != leaving)];
        foreach (var mask in List_Mask)
            mask.ShowRim(mask == leaving ? null : shape);

        foreach (var target in page.List_MaskTarget)
        {
            if (FindControl(page, target) is { } control)
                OpenHoleOver(control, target, page.m_ArrowBottom);
            else
                Log.Error("타겟을 찾지 못했습니다.!!");
        }

        var pointsAtPopup = page.List_MaskTarget.Exists(target => target.type == UIType.Popup);
        Root.Get<UiPanel>().Depth = pointsAtPopup ? Depths.Overlay : StageDepths.Tutorial;
    }

    void OpenHoleOver(Node control, TargetInfo target, bool arrowBelow)
    {
        var middle = Root.ToLocal(control.Position).XY + target.pos;
        OpenHole(middle, target.bound, target.touch).ShowRim(group: null);
        if (target.touch)
            touchedControl = control.Find<HitArea>();
        if (!target.arrow)
            return;

        // With the middle at y 100 and a bound 80 high, an arrow above starts at 100 + 40 + 50 =
        // 190 and bobs to 210.
        var away = arrowBelow ? -1 : 1;
        Arrow.KillTweens();
        Arrow.At(middle.X, middle.Y + (away * ((target.bound.Y / 2) + ArrowGap))).Turned(arrowBelow ? 0 : 180).Active = true;
        Arrow.TweenLocalY(Arrow.Y + (away * ArrowBob), 0.4f).Ease(Ease.InOutQuad).Loop(yoyo: true);
    }

    UIMask OpenHole(Vector2 middle, Vector2 size, bool touch)
    {
        var mask = ObjectPool.Instance.GetObject(PF_Mask, holes).Get<UIMask>();
        // The mask is placed by its lower left corner: a middle of (100, 40) and a size of 80 by
        // 80 put it at (60, 0).
        mask.Node.LocalPosition = (middle - (size / 2)).WithZ(0);
        (mask.size, mask.createBoxCollider) = (size, !touch);
        mask.Build();
        List_Mask.Add(mask);
        shade.Holes.Add(mask.Area);
        blocker.Openings.Add(mask.Area);
        if (touch)
            fingerPoints.Add(middle);
        return mask;
    }

    void CloseHoles()
    {
        foreach (var mask in List_Mask)
            ObjectPool.Instance.Restore(mask.Node);
        List_Mask.Clear();
        shade.Holes.Clear();
        blocker.Openings.Clear();
        fingerPoints.Clear();
        touchedControl = null;
    }
}
