namespace Wexmoor.Bake.Sound;

/// <summary>A note placed in time (seconds), at a gain.</summary>
readonly record struct Cue(float Start, Note Note, float Gain);
