namespace Wexmoor.Data;

/// <summary>A block's colour. <see cref="Rnd"/> asks for one of the colours in play.</summary>
public enum ColorType { None, RED, YELLOW, GREEN, BLUE, PURPLE, ORANGE, Rnd }
