/*
 * Kinds that an EtcComp can carry, with Focus as the single choice.
 */
namespace Wexmoor.Editor;

public enum EtcType { Focus }
