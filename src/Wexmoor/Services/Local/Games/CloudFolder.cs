namespace Wexmoor.Services;

/// <summary>The local games service's files.</summary>
static class CloudFolder
{
    public static string Location => Path.Combine(Host.DataFolder, GameSettings.Current.Games.CloudFolder);

    public static string PathOf(string file) => Path.Combine(Location, file);

    /// <summary>A file that is locked, forbidden or damaged fails the work as a lost connection would.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The cloud folder failed: {error.Message}");
            return false;
        }
    }
}
