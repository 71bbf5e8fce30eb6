namespace Wexmoor.Tools;

/// <summary>Something that must always hold did not.</summary>
public sealed class MonkeyFaultException(string message) : Exception(message);
