/*
 * Goes with each line to the log's sink as its severity.
 */
namespace Wexmoor.Runtime;

public enum LogLevel { Info, Warning, Error }
