namespace Wexmoor.Data;

/// <summary>An amount of gold, found by position: continues 1 to 3, boosters 4 to 6, pay for stars 7 to 9, a gate 13.</summary>
public sealed record BuyPrice(int index, string type, int typeindex, int buyprice);
