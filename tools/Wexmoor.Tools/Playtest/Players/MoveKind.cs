/*
 * Tells Blast, Appraisal and Player how to treat a move.
 */
namespace Wexmoor.Tools;

public enum MoveKind { Swap, Combination, Throw }
