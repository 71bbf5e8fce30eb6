namespace Wexmoor.Data;

// The stage screen and the popups that open over it.
public static partial class Texts
{
    public const int MissionTitle = 43;
    public const int PauseTitle = 54;
    public const int PauseResume = 55;
    public const int PauseRestart = 204;
    public const int ContinueOutOfMoves = 44;
    public const int ContinueTimeBomb = 47;
    public const int ContinueButton = 58;
    public const int ContinueGiveUp = 1020;
    public const int GameOverInfo = 40;
    public const int GameOverReplay = 41;
    public const int Moves = 1021;
    public const int StageWord = 1023;
    public const int StageClear = 1024;
    public const int BonusTime = 1025;
    public const int Shuffling = 1026;
    public const int FiveMovesLeft = 1027;
    public const int NewBest = 1028;
    public const int ResultTenfoldGold = 1029;
    public const int JellyEaterHint = 1030;
    public const int StageRefused = 1031;
    public const int TapToStart = 1032;

    /// <summary>The result's way on to the next stage; <see cref="Next"/> turns the pages of a lesson or of how to play.</summary>
    public const int ResultNext = 1033;
}
