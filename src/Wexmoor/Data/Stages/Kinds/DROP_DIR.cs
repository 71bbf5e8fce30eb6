namespace Wexmoor.Data;

/// <summary>The side that a cell takes its blocks from. <see cref="List"/> only marks a drop start in a stage file.</summary>
public enum DROP_DIR { U, D, L, R, List }
