using System.Text.Json.Serialization;

namespace Wexmoor.Data;

/// <summary>The weights of what a felled tree drops.</summary>
public sealed class S_TreeData
{
    /// <summary>A row for each <see cref="S_TreeSettingType"/>, a column for each <see cref="S_TreeItemType"/>.</summary>
    public List<int[]> List_Prob = [.. Enum.GetValues<S_TreeSettingType>().Select(_ => new int[(int)S_TreeItemType.Last])];

    /// <summary>Each row's sum, once <see cref="InitTotal"/> has run.</summary>
    [JsonIgnore] public int[] total = [];

    public void InitTotal() => total = [.. List_Prob.Select(row => row.Sum())];
}
