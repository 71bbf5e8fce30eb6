/*
 * Names the pointer's buttons; pointer events assume Left unless told otherwise.
 */
namespace Wexmoor.Runtime;

public enum PointerButton { Left, Right, Middle }
