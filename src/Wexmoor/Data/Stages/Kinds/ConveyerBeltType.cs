namespace Wexmoor.Data;

/// <summary>A cell's place in its belt. A closed belt is all <see cref="Mid"/>.</summary>
public enum ConveyerBeltType { Start, Mid, End }
