namespace Wexmoor.Editor;

/// <summary>A cell's gravity arrows. An arrow points the way that blocks fall, so it is named against the side they come from.</summary>
public sealed class DropEBoard : Component
{
    static readonly DROP_DIR[] WritingOrder = [DROP_DIR.D, DROP_DIR.U, DROP_DIR.R, DROP_DIR.L, DROP_DIR.List];

    public Image Drop_U = null!, Drop_D = null!, Drop_L = null!, Drop_R = null!, Drop_Last = null!;

    public List<DROP_DIR> DropComps =>
        WritingOrder.Where(direction => ImageOf(direction).Node.Active).DefaultIfEmpty(DROP_DIR.U).ToList();

    public void SetDropImage(DropComp entry) => ImageOf(entry.m_DropDir).Node.Active = true;

    public void DeleteDropImage()
    {
        foreach (var direction in WritingOrder)
            ImageOf(direction).Node.Active = false;
    }

    Image ImageOf(DROP_DIR direction) => direction switch
    {
        DROP_DIR.U => Drop_D,
        DROP_DIR.D => Drop_U,
        DROP_DIR.L => Drop_R,
        DROP_DIR.R => Drop_L,
        _ => Drop_Last,
    };
}
