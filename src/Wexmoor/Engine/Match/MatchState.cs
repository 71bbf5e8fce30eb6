namespace Wexmoor.Engine;

/// <summary>Where a play of a stage stands. The board takes touches only while <see cref="Playing"/>.</summary>
public enum MatchState { PrepareGame, Playing, Shuffling, BonusTime, BonusTimeSkip, GameClear, GameFail }
