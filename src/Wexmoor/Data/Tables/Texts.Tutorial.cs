/*
 * Lists the row ids behind the tutorial's buttons and its first lessons. The lessons lie in three
 * runs, 1100 to 1106, 1110 to 1127 and 1130 to 1133, with unnamed numbers between them, so a loop
 * over the whole range would meet ids that Texts.All does not check.
 */
namespace Wexmoor.Data;

// The tutorial's buttons, and its lessons on swaps, specials and boosters.
public static partial class Texts
{
    public const int TutorialSkip = 301;
    public const int TutorialDone = 303;
    public const int TutorialWelcome = 1100;
    public const int TutorialSwap = 1101;
    public const int TutorialSwapAgain = 1102;
    public const int TutorialGoal = 1103;
    public const int TutorialMoves = 1104;
    public const int TutorialStars = 1105;
    public const int TutorialYourTurn = 1106;
    /// <summary>
    /// Making and using a special alternate from here to 1119: the second pair is 1112 and 1113, so
    /// a use lesson is its make lesson plus one.
    /// </summary>
    public const int TutorialMakeStriped = 1110;
    public const int TutorialUseStriped = 1111;
    public const int TutorialMakeButterfly = 1112;
    public const int TutorialUseButterfly = 1113;
    public const int TutorialMakeCross = 1114;
    public const int TutorialUseCross = 1115;
    public const int TutorialMakeBomb = 1116;
    public const int TutorialUseBomb = 1117;
    public const int TutorialMakeRainbow = 1118;
    public const int TutorialUseRainbow = 1119;
    public const int TutorialCombine = 1120;
    public const int TutorialCombineStripes = 1121;
    public const int TutorialCombineCross = 1122;
    public const int TutorialCombineBombStriped = 1123;
    public const int TutorialCombineBombs = 1124;
    public const int TutorialCombineButterfly = 1125;
    public const int TutorialCombineRainbow = 1126;
    public const int TutorialCombineRainbows = 1127;
    public const int TutorialHammer = 1130;
    public const int TutorialBombBooster = 1131;
    public const int TutorialLightning = 1132;
    public const int TutorialBoostersCostNoMove = 1133;
}
