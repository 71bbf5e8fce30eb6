namespace Wexmoor.Data;

/// <summary>A bundle of boosters and gold.</summary>
public sealed record Packageitem(int index, int itemcnt, int glodcnt, string price);
