/*
 * Palette entry for one gravity direction, fixed at construction and shown in its label.
 */
namespace Wexmoor.Editor;

public sealed class DropComp(DROP_DIR direction) : Comp(CompType.Drop)
{
    public readonly DROP_DIR m_DropDir = direction;

    public override string ToString() => $"Gravity {m_DropDir}";
}
