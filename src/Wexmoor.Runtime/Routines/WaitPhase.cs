namespace Wexmoor.Runtime;

/// <summary>The points of a frame at which routines resume.</summary>
enum WaitPhase { Frame, Physics, EndOfFrame }
