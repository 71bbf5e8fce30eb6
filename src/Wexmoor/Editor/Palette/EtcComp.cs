/*
 * Palette entry that carries an EtcType, whose name alone is its label.
 */
namespace Wexmoor.Editor;

public sealed class EtcComp(EtcType type) : Comp(CompType.Etc)
{
    public readonly EtcType m_EtcType = type;

    public override string ToString() => $"{m_EtcType}";
}
