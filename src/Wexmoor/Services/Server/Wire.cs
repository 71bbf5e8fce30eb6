using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wexmoor.Services;

/// <summary>
/// The JSON records that the game and the makers' server exchange. The game writes its requests as it writes every record
/// (<see cref="DataManager.Serialize"/>), so they are classes of public fields; it reads the replies here, where a member
/// without a default must be present.
/// </summary>
public static class Wire
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public enum CouponOutcome { Accepted, Invalid, Used, Expired }

    public static string Write(object record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Reads the first value of the text, so the cipher's padding after it does no harm.</summary>
    /// <exception cref="JsonException">It is not such a record.</exception>
    public static T Read<T>(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        return JsonSerializer.Deserialize<T>(ref reader, Options) ?? throw new JsonException($"A {typeof(T).Name} cannot be null.");
    }

    /// <summary>The gold that an <c>item</c> member stands for; null unless it is a decimal integer.</summary>
    public static int? Gold(object? item) =>
        int.TryParse(item?.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var gold) ? gold : null;

    public sealed class MailList
    {
        public string userId = "";
        public int listCount;
        public int page;
    }

    public sealed record Rev_mailList(Rev_Mail?[]? result = null);

    /// <param name="item">Any value is taken, so that one bad mail does not spoil the list.</param>
    public sealed record Rev_Mail(
        string? mailId = null, string? message = null, string? sender = null, string? confirmation = null, object? item = null);

    public sealed class Del_Mail
    {
        public string mailId = "";
    }

    public sealed record Rev_delMail(bool success = false);

    public sealed class Req_Coupon
    {
        public string coupon = "";
        public string userId = "";
    }

    public sealed record Ack_Coupon(CouponOutcome detail, bool success = false, object? item = null);

    public sealed class Req_Ban
    {
        public string userId = "";
    }

    /// <param name="info">0 for a banned user.</param>
    public sealed record Ack_Ban(int info, bool success = false);

    public sealed class Req_DataBackup
    {
        public string uid = "";

        /// <summary>The Base64 of the progress, enciphered by <see cref="Encrypt"/>.</summary>
        public string data = "";
    }

    public sealed record Ack_DataBackup(bool success = false, int info = 0, string? detail = null);

    public sealed class Req_DataRestore
    {
        public string uid = "";
    }

    /// <param name="detail">The data of the backup.</param>
    public sealed record Ack_DataRestore(bool success = false, int info = 0, string? detail = null);

    /// <param name="currentTime">Milliseconds since the first of January of the year 1.</param>
    public sealed record CurrenTime(long currentTime);
}
