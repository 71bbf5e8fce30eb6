namespace Wexmoor.Scenes;

/// <summary>The board: its camera, the field that the cells and blocks stand on, and the managers that fill it.</summary>
public static class BoardLayout
{
    const int CameraOrder = 10;

    /// <summary>In front of the floor, and behind all that lies on it.</summary>
    const float OutlineDepth = 0.95f;

    /// <summary>Where a hole's mask stands: in front of the blocks that fall, behind those that fly.</summary>
    const float EntryMaskDepth = -0.49f;

    public static Node Build()
    {
        var match = new MatchManager { Board_Template = new Template("Board", Cell) };
        var outline = new Border { BlockPixel = BlockLooks.CellSize, round = 9, lineWidth = 10 };

        return new Node("Match",
            new ObjectPool(),
            match,
            new ItemManager { List_Item = BlockTemplates.All() },
            new PanelManager { List_Panel = LayerTemplates.All() },
            new AbilityManager(),
            EffectTemplates.Manager(),
            new Node("GameField", outline.Out(out match.m_Border).With(new MeshView("board_outline")).Scaled(1, -1).At(0, 0, OutlineDepth))
                .Hidden().Out(out match.GameField),
            new Camera(match.GameField, Screen.Portrait.Y * MatchDefine.BoardHeight / MatchDefine.CellOnScreen, CameraOrder)
            {
                SortsByDepth = true,
                UnitLength = BlockLooks.Unit,
            });
    }

    static Board Cell()
    {
        var arrow = new GravityDisplayer
        {
            DropDirections = ["gravity_arrow_u", "gravity_arrow_d", "gravity_arrow_l", "gravity_arrow_r"],
            alphaCurve = new Curve(0).To(0.85f, at: 0.25f, Ease.OutQuad).Hold(until: 0.5f).To(0, at: 1, Ease.InQuad),
            positionCurve = new Curve(-0.6f).To(0.3f, at: 1, Ease.InOutSine),
        };
        var board = new Board().With(arrow);
        return board.Containing(
            new Image().Named(ControlNames.Arrow).Hidden().Out(out arrow.target),
            new Node("Entry", new Mask(BlockLooks.CellSize, BlockLooks.CellSize)).At(0, 0, EntryMaskDepth).Hidden().Out(out board.EntryMask));
    }
}
