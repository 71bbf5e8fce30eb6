namespace Wexmoor.Services;

/// <summary>A class inside the activity whose static methods are called by name.</summary>
public interface IActivityPlugin
{
    void Call(string method);
}
