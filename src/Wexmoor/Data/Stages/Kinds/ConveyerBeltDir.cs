namespace Wexmoor.Data;

/// <summary>A side of a belt cell, clockwise.</summary>
public enum ConveyerBeltDir { Left, Top, Right, Bottom }
