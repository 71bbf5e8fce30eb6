namespace Wexmoor.Bake;

/// <summary>A fault in a source file, worded so that MSBuild and editors link to the file.</summary>
public sealed class BakeException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: error: {problem}", cause);
