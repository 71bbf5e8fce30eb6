namespace Wexmoor.Data;

/// <summary>The eight neighbours of a cell; TOP is the row above.</summary>
public enum SQR_DIR { NONE, TOP, BOTTOM, LEFT, RIGHT, TOPRIGHT, TOPLEFT, BOTTOMLEFT, BOTTOMRIGHT }
