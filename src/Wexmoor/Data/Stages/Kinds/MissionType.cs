namespace Wexmoor.Data;

/// <summary>The family that a goal belongs to.</summary>
public enum MissionType { OrderN, OrderS, Wafer, Food, Bear, IceCream, Jam, Stele, Score }
