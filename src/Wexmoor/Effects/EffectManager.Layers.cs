/*
 * Effects of the layers that cover or surround blocks, each played on a pooled particle copy that
 * returns itself when its longest system ends. Where a method takes an index, it passes through
 * Play to ParticleManager, which turns it into a range of images on the template's sheet.
 */
namespace Wexmoor.Effects;

// An index names the frame group that the layer wants for its pieces.
public sealed partial class EffectManager
{
    /// <summary>
    /// ParticleManager multiplies the index by the images per group: with 4 to a group, index 2
    /// starts at image 8. Templates whose m_One_MatSystem is off ignore it.
    /// </summary>
    public void WaferEffect(Vector3 pos, int index) => Play(templates.Wafer, pos, index);

    public void BreadEffect(Vector3 pos, int index) => Play(templates.Bread, pos, index);

    public void LollyCageEffect(Vector3 pos, int index) => Play(templates.LollyCage, pos, index);

    public void LollyCageEffect2(Vector3 pos, int index) => Play(templates.LollyCage2, pos, index);

    public void IceCageEffect(Vector3 pos, int index) => Play(templates.IceCage, pos, index);

    public void IceCreamEffect(Vector3 pos, int index) => Play(templates.IceCream, pos, index);

    public void CakeEffect(Vector3 pos, int index) => Play(templates.Cake, pos, index);

    /// <summary>
    /// Without an index, Play falls back to frame group 0.
    /// </summary>
    public void JamEffect(Vector3 pos) => Play(templates.Jam, pos);

    public void CrackerEffect(Vector3 pos, int index) => Play(templates.Cracker, pos, index);

    public void BottleEffect(Vector3 pos, int index) => Play(templates.Bottle, pos, index);

    public void BottleEffect2(Vector3 pos, int index) => Play(templates.Bottle2, pos, index);

    public void BottleEffect3(Vector3 pos, int index) => Play(templates.Bottle3, pos, index);

    /// <returns>The player, so that the caller can hang it on the flying key.</returns>
    public ParticleManager BottleShine(Vector3 pos, ColorType color) => Play(templates.BottleShine, pos, GetColor(color));

    public void MagicColorEffect(Vector3 pos) => Play(templates.MagicColor, pos);

    public void S_TreeEffect(Vector3 pos) => Play(templates.Tree, pos);

    public void JewelTreeEffect(Vector3 pos) => Play(templates.JewelTree, pos);

    public void SteleHideEffect(Vector3 pos, int index) => Play(templates.SteleCover, pos, index);
}
