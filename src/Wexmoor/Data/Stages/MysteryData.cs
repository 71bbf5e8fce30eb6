using System.Text.Json.Serialization;

namespace Wexmoor.Data;

/// <summary>The weights of what a mystery box becomes.</summary>
public sealed class MysteryData
{
    /// <summary>A row for each <see cref="MysterySettingType"/>, a column for each <see cref="MysteryItemType"/>.</summary>
    public List<int[]> List_Prob =
        [.. Enum.GetValues<MysterySettingType>().Select(_ => new int[(int)MysteryItemType.Last])];

    /// <summary>Each row's sum, once <see cref="InitTotal"/> has run.</summary>
    [JsonIgnore] public int[] total = [];

    /// <summary>Each row's sum over the outcomes that add no layer.</summary>
    [JsonIgnore] public int[] totalonlyItem = [];

    /// <summary>Whether the outcome only changes the block. On a belt no other can be drawn.</summary>
    public static bool IsOnlyItem(MysteryItemType outcome) =>
        outcome is <= MysteryItemType.Rainbow
            or MysteryItemType.JellyBear or MysteryItemType.Spiral or MysteryItemType.TimeBomb or MysteryItemType.Chameleon;

    public void InitTotal()
    {
        total = [.. List_Prob.Select(row => row.Sum())];
        totalonlyItem = [.. List_Prob.Select(row => row.Where((_, column) => IsOnlyItem((MysteryItemType)column)).Sum())];
    }
}
