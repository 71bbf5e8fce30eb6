namespace Wexmoor.Services;

/// <summary>Why an exchange with the makers' server came to nothing.</summary>
public sealed record ExchangeFault(ExchangeFault.Kind Why, string Detail)
{
    public enum Kind
    {
        /// <summary>No server is set, or none could be reached: the name, the connection or the address failed.</summary>
        Unreachable,
        TimedOut,

        /// <summary>The server turned the request away: an error status, or a certificate that is not trusted.</summary>
        Refused,

        /// <summary>The reply is not a message, or not the record that was asked for.</summary>
        UnreadableReply,

        /// <summary>The reply's tag does not match: it was sealed with another pass phrase.</summary>
        WrongKey,
    }

    /// <summary>Whether the server was never heard from.</summary>
    public bool NotReached => Why is Kind.Unreachable or Kind.TimedOut;

    public override string ToString() => $"{Why switch
    {
        Kind.Unreachable => "unreachable",
        Kind.TimedOut => "time-out",
        Kind.Refused => "refused",
        Kind.UnreadableReply => "unreadable reply",
        _ => "wrong key",
    }} ({Detail})";
}
