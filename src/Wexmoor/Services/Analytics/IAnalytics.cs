/*
 * Takes events that each carry one named parameter, either text or a number.
 */
namespace Wexmoor.Services;

public interface IAnalytics
{
    void LogEvent(string name, string parameter, string value);

    void LogEvent(string name, string parameter, double value);
}
