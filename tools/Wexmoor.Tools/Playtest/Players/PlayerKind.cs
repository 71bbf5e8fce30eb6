/*
 * Selects which subclass Player.Create builds, as the playtest's --player option asks.
 */
namespace Wexmoor.Tools;

public enum PlayerKind { Skilled, Random }
