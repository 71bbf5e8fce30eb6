namespace Wexmoor.Bake.Sound;

/// <summary>A stroke of an instrument that glides from one key to another (mostly the same) over its length in seconds.</summary>
readonly record struct Note(string Instrument, int From, int To, float Length);
