/*
 * Builds the node tree of one editor cell and stores its pictures, labels and drop arrows in the
 * fields of the EBoard. The cell is made first, because the pointer events and the out arguments
 * both need it. Picture and Number make the layers, whose Order values form one scale that ends
 * with the labels at 11. Arrows builds the drop overlay, which starts hidden.
 */
namespace Wexmoor.Scenes;

/// <summary>An editor cell. Its pictures are ordered across the whole grid, since some reach over their neighbours.</summary>
public static class EditorCellLayout
{
    const float Size = EBoard.Size;

    public static EBoard Build()
    {
        var cell = new EBoard
        {
            PanelD_Spr1 = "cell_01",
            PanelD_Spr2 = "cell_02",
            ConveyerBelt1 = "panel_belt_straight",
            ConveyerBelt2 = "panel_belt_corner",
            ConveyerBelt3 = "panel_belt_portal",
        };
        // Takes the cell's full size, so the pointer is caught even where no picture is set.
        var area = new HitArea(Size, Size) { TakesAnyButton = true };
        area.Pressed += cell.EventPointerDown;
        area.Released += cell.EventPointerUp;
        area.Entered += cell.EventPointerEnter;
        area.Exited += cell.EventPointerExit;

        return cell.With(area).Containing(
            Picture(1, out cell.PanelD_Img),
            Picture(2, out cell.PanelB_Img),
            Picture(3, out cell.PanelF_Img).Scaled(0.92f),
            Picture(4, out cell.PanelUn_Img),
            Picture(6, out cell.Item_Img).Scaled(0.9f)
                .Containing(EditorPaletteLayout.RandomBadge(Size, order: 7).Out(out cell.randomBadge)),
            Picture(8, out cell.PanelUp_Img),
            new Image { Order = 9 }.Out(out cell.PanelUn_Img_Sub),
            new Image { Order = 9 }.Out(out cell.PanelT_Img),
            Picture(10, out cell.Etc_Img),
            Number(Color.Hex(0x7FF5E0)).At(-22, 24).Out(out cell.PanelB_Text),
            Number(Palette.Gold).At(24, 0).Out(out cell.PanelT_Text),
            Arrows().Hidden().Out(out cell.Drop_EBoard));
    }

    /// <summary>
    /// Starts without a sprite. The image is both returned and handed out, so one call can fill the
    /// cell's field and still be chained, as with Scaled.
    /// </summary>
    static Image Picture(int order, out Image image) => image = Image.Fitted(null, Size).Set(it => it.Order = order);

    static Label Number(Color color) => new Label(24) { Color = color, Order = 11 }.Outlined(Palette.NightLine, 3);

    /// <summary>
    /// Each arrow's sprite bears the letter opposite to its field: Drop_U sits at y 16 with
    /// gravity_arrow_d, and Drop_L at x -16 with gravity_arrow_r. Swapping the sprites to match the
    /// field names would turn the arrows round.
    /// </summary>
    static DropEBoard Arrows()
    {
        var arrows = new DropEBoard();
        var dimmer = new Image(Atlas.White, Size - 2, Size - 2) { Color = Palette.Dusk with { A = 0.55f } };
        return arrows.With(new UiPanel(depth: 1), dimmer).Containing(
            Image.Fitted("gravity_arrow_d", 40).At(0, 16).Out(out arrows.Drop_U),
            Image.Fitted("gravity_arrow_u", 40).At(0, -16).Out(out arrows.Drop_D),
            Image.Fitted("gravity_arrow_r", 40).At(-16, 0).Out(out arrows.Drop_L),
            Image.Fitted("gravity_arrow_l", 40).At(16, 0).Out(out arrows.Drop_R),
            Image.Fitted("editor_drop_start", 30).At(-22, 22).Out(out arrows.Drop_Last));
    }
}
