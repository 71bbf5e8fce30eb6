namespace Wexmoor.Data;

/// <summary>The SNTP server. While there is no host the system clock answers.</summary>
public sealed class TimeSettings
{
    public string Host { get; set; } = "";

    public int Port { get; set; }
}
