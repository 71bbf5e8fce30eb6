namespace Wexmoor.Data;

/// <summary>A special block that the replay box can give, with its weight and the sum of the weights up to its own.</summary>
public sealed record ADPresentData(int index, ItemType item_type, string decs, int prob)
{
    /// <summary>The sum of all the weights; set when the table has been read to its end.</summary>
    public static int total_prob { get; internal set; }

    public int prob_index { get; init; }
}
