/*
 * Names the cloud operation to run; None, the default, means none is waiting.
 */
namespace Wexmoor.Services;

public enum SaveGameType { None, Save, Load }
