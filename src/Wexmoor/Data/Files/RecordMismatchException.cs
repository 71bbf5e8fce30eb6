namespace Wexmoor.Data;

/// <summary>A JSON value that does not fit its field, and the way to it.</summary>
sealed class RecordMismatchException(string message) : Exception(message)
{
    /// <summary>The member names and array indexes from the root down to the value.</summary>
    public List<object> Path { get; } = [];

    public string Describe()
    {
        var path = string.Concat(Path.Select(step => step is int ? $"[{step}]" : $".{step}")).TrimStart('.');
        return path == "" ? Message : $"{path}: {Message}";
    }
}
