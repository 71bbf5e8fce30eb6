using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wexmoor.Tools;

/// <summary>What came of one play. As JSON it is a line of the playtest's output.</summary>
public sealed record PlayResult(int Stage, string? File, long Seed, Outcome Outcome)
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public int MovesUsed { get; init; }

    public int Score { get; init; }

    /// <summary>None unless the stage was cleared.</summary>
    public int Stars { get; init; }

    /// <summary>From the closing of the goal banner to the end.</summary>
    public long Frames { get; init; }

    public IReadOnlyList<int> GoalsLeft { get; init; } = [];

    /// <summary>Why the stage was refused, or what went wrong.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Reason { get; init; }

    [JsonIgnore]
    public bool IsFault => Outcome is Outcome.Stuck or Outcome.Error;

    public static PlayResult Of(PlayOrder order, Outcome outcome, string? reason = null) =>
        new(order.Stage, order.File, order.Seed, outcome) { Reason = reason };

    public static PlayResult Parse(string line) => JsonSerializer.Deserialize<PlayResult>(line, Format)!;

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
