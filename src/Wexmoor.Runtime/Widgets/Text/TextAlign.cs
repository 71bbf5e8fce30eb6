/*
 * Tells TextLayout where to anchor each line, centred unless a label chooses.
 */
namespace Wexmoor.Runtime;

public enum TextAlign { Centre, Left, Right }
