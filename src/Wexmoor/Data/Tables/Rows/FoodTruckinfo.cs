namespace Wexmoor.Data;

/// <summary>A grade of the food truck and its bonuses.</summary>
public sealed record FoodTruckinfo(int index, int grade, int openlevel, int moveplus, int scoreplus, int goldplus, int bonusplus);
