namespace Wexmoor.Data;

/// <summary>A product of the shop: the six gold packs, then the removal of ads.</summary>
public sealed record ShopList(int index, int saletype, string price, int gold, int salegold);
