using System.Runtime.InteropServices;

namespace Wexmoor.Meta;

/// <summary>What the options and a mail to support tell of the game and of the machine that it runs on.</summary>
public static class AppInfo
{
    public static string Version => typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;
}
