/*
 * Puts a block, gravity arrows or the focus mark on a cell by drawing a palette entry, and takes
 * them off again. Blocks and arrows reach the stage through SaveCopyData, which loading and
 * mirroring hold back with save: false while the cell is half filled. The focus mark skips that
 * path and edits the stage's focus list directly.
 */
namespace Wexmoor.Editor;

// The block, the gravity arrows and the focus mark.
public sealed partial class EBoard
{
    static ItemComp? RandomBlock => CompManager.GetItemComp(ItemType.Normal, ColorType.Rnd);

    public void SetItem(ItemComp? icomp, bool save)
    {
        // A refused or null entry leaves the present block standing, which is why Load and Take
        // call RemoveItem before SetItem.
        if (icomp is null || !CheckPossbleItem())
            return;
        Item_Comp = icomp;
        icomp.DrawOn(Item_Img);
        randomBadge.Active = icomp.WearsRandomBadge;
        SaveIf(save);
    }

    /// <summary>Leaves a random block, or with Control held none.</summary>
    public void DeleteItem(ItemComp icomp)
    {
        if (Item_Comp is null)
            return;
        RemoveItem();
        if (Edit_Mgr.isControl)
            SaveCopyData();
        else
            SetItem(RandomBlock, save: true);
    }

    public void SetDropDir(DropComp? dcomp, bool save)
    {
        if (dcomp is null)
            return;
        Drop_EBoard.SetDropImage(dcomp);
        SaveIf(save);
    }

    public void DeleteDropDir(DropComp dcomp)
    {
        Drop_EBoard.DeleteDropImage();
        SaveCopyData();
    }

    public void IninDropDir(DROP_DIR[] drop_dirs)
    {
        // SetDropDir adds to the arrows already shown, so the old ones go first.
        Drop_EBoard.DeleteDropImage();
        foreach (var direction in drop_dirs)
            SetDropDir(CompManager.GetDropComp(direction), save: false);
    }

    public void SetEtc(EtcComp? ecomp)
    {
        if (ecomp?.m_EtcType != EtcType.Focus)
            return;
        ecomp.DrawOn(Etc_Img);
        // Painting a marked cell again must not list it twice, since DeleteEtc removes a single
        // occurrence.
        if (!CCS.focus.Contains(INDEX))
            CCS.focus.Add(INDEX);
    }

    public void DeleteEtc(EtcComp? ecomp)
    {
        if (ecomp?.m_EtcType != EtcType.Focus)
            return;
        Etc_Img.Node.Active = false;
        CCS.focus.Remove(INDEX);
    }

    void ShowFocus(bool isFocus)
    {
        if (isFocus)
            SetEtc(CompManager.GetEtcComp(EtcType.Focus));
        else
            DeleteEtc(CompManager.GetEtcComp(EtcType.Focus));
    }

    void RemoveItem() => (Item_Comp, Item_Img.Node.Active) = (null, false);
}
