/*
 * Effects of ordinary blocks and bombs, each played on a pooled copy. Swap shine and powder share
 * the Block template, the one that OnStart stocks with 80 copies, while the others draw from their
 * own template. A burst combines two copies, one for powder and one for pieces.
 */
namespace Wexmoor.Effects;

public sealed partial class EffectManager
{
    public void SwitchEffect(Vector3 pos) => Take<ItemEffect>(templates.Block).SwitchEffect(pos);

    /// <summary>Powder and pieces.</summary>
    public void BrustEffect(Vector3 pos, ColorType color)
    {
        PounderEffect(pos, color);
        PieceEffect(pos, color);
    }

    /// <summary>Powder alone.</summary>
    public void PounderEffect(Vector3 pos, ColorType color) => Take<ItemEffect>(templates.Block).BrustEffect(pos, color);

    public void BrustEffet_NotPiece(Vector3 pos, ColorType color) => PounderEffect(pos, color);

    /// <summary>
    /// The colour's distance from RED picks the frame group, so RED plays group 0 and the next
    /// colour group 1.
    /// </summary>
    public void PieceEffect(Vector3 pos, ColorType color) => Play(templates.Pieces, pos, FrameGroup(color));

    public void SpiralEffect(Vector3 pos) => Play(templates.Spiral, pos);

    public void DonutEffect(Vector3 pos) => Play(templates.Donut, pos);

    public void TimeBombEffect(Vector3 pos, ColorType color)
    {
        // The int overload picks frames from the sheet, while the smoke's colour overload switches
        // the sheet off and tints.
        Play(templates.TimeBomb, pos, FrameGroup(color));
        Play(templates.TimeBombSmoke, pos, EffectColors.Bomb(color));
    }

    public void ChameleonEffect(Vector3 pos) => Take<SprAnimManager>(templates.Chameleon).Play(pos);

    /// <summary>A block has become another.</summary>
    public void ItemChangeEffect(Vector3 pos) => Play(templates.ItemChange, pos);

    /// <summary>A matched block sets off to merge into a special one.</summary>
    public void BlockEffect(Vector3 pos) => Play(templates.Merge, pos);

    public void BigBrustEffect(Vector3 pos) => Play(templates.BigBurst, pos);
}
