namespace Wexmoor.Tools;

/// <summary>Where a damaged thing lies.</summary>
public enum DamageTarget
{
    /// <summary>A file under the resources of the install; <c>Name</c> is its path within them.</summary>
    Shipped,

    /// <summary>A file of the data folder; <c>Name</c> is its name.</summary>
    DataFolder,

    /// <summary>One entry of the sample <c>preferences.json</c>; <c>Name</c> is its key, as the game writes it.</summary>
    Stored,

    /// <summary>The data folder's <c>settings.json</c> of the sample's returning player; <c>Name</c> is what it holds.</summary>
    Setting,

    /// <summary>The sample's <c>preferences.json</c> and its backup both cut short; <c>Name</c> is the share of each left, in per cent.</summary>
    CutStore,

    /// <summary>The sample's <c>preferences.json</c> removed and its backup cut short; <c>Name</c> is the share left, in per cent.</summary>
    CutBackup,
}

/// <param name="Label">How the report names it: a path, or the name of a stored value.</param>
public sealed record DamageCase(DamageTarget Target, string Name, Damage Damage, string Label)
{
    /// <summary>The shipped stage that the file holds, if it is one.</summary>
    public int? Stage => Target == DamageTarget.Shipped && Name.StartsWith("Data/Stage/", StringComparison.Ordinal)
        && int.TryParse(Path.GetFileNameWithoutExtension(Name), out var stage) ? stage : null;

    /// <summary>The renderer alone reads the atlas pages and draws with the fonts, so only a window shows what their damage does.</summary>
    public bool NeedsWindow => Target == DamageTarget.Shipped && Path.GetExtension(Name) is ".png" or ".ttf" or ".otf";

    /// <summary>
    /// A settings file, which the desktop host reads before anything else, so that a window shows best what its damage does.
    /// Its refusal must leave the saved progress as it was.
    /// </summary>
    public bool IsSettings => Target == DamageTarget.Setting || Name == DamagedInstall.SettingsName;
}

public enum Verdict
{
    /// <summary>The game booted, its shop and a stage came up right, and nothing failed.</summary>
    PlayedOn,

    /// <summary>The game stopped at once with one line that names the damaged file, or refused the stage with a notice.</summary>
    Refused,

    /// <summary>It hung, failed with a stack, named the wrong file or showed something wrong.</summary>
    Fault,
}

public sealed record DamageResult(DamageCase Case, Verdict Verdict, string Detail);
