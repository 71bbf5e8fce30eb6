namespace Wexmoor.Data;

// One sentence for each family of goals, in the order of MissionType.
public static partial class Texts
{
    public const int GoalOrder = 1050;
    public const int GoalSpecials = 1051;
    public const int GoalWafer = 1052;
    public const int GoalFood = 1053;
    public const int GoalBear = 1054;
    public const int GoalIceCream = 1055;
    public const int GoalJam = 1056;
    public const int GoalTablet = 1057;
    public const int GoalScore = 1058;

    /// <summary>For a stage whose goals are of more than one family.</summary>
    public const int GoalSeveral = 1405;
}
