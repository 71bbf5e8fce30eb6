namespace Wexmoor.Data;

/// <summary>The key and initialisation vector of <see cref="Encrypt"/>, sixteen ASCII characters each.</summary>
public sealed class BackupSettings
{
    public string Key { get; set; } = "";

    public string IV { get; set; } = "";
}
