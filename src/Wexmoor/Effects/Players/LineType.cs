namespace Wexmoor.Effects;

/// <summary>The two opposite directions of a pair of big shots: a row, a column, or the diagonal from the top left or top right.</summary>
public enum LineType { LineX, LineY, CrossLT, CrossRT }
