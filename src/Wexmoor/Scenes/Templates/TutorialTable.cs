/*
 * Builds the campaign's tutorial script as plain data, using the page builders imported from
 * TutorialPages. Four private tables group the lessons by what they teach, and the public method
 * joins them into one list; nothing is stored between calls. The number that opens an entry ties
 * its pages to a stage, and no stage appears in more than one table. Pages within a lesson build
 * on each other, so their order matters: in stage 2 the swap to (3, 2) makes the piece that the
 * next page uses, with (3, 2) among its lit cells.
 */
using static Wexmoor.Scenes.TutorialPages;

namespace Wexmoor.Scenes;

/// <summary>Every lesson of the campaign, by stage. A lesson that names cells goes with its stage's layout.</summary>
public static class TutorialTable
{
    /// <summary>
    /// Spreads the four tables one after another into a new list, so a caller that sorts or trims
    /// its list leaves other callers' lists alone. The result runs table by table and not by stage
    /// number: stages 1 to 6 come first, then 7, 10 and on to 28, then 9, 17 and 26, and only then
    /// 8, 11 and the rest. Code that needs the pages of one stage must therefore go by the stage
    /// and not by the position in the list.
    /// </summary>
    public static List<TutorialInfo> Pages() => [.. Basics(), .. Combinations(), .. Boosters(), .. Mechanics()];

    /// <summary>These boards have no random block, and the seeds fill the first swap's gaps in any order without a match.</summary>
    static TutorialInfo[] Basics() =>
    [
        .. Lesson(1,
            Say(Texts.TutorialWelcome),
            Swap(Texts.TutorialSwap, from: (4, 2), to: (4, 1), lit: Cells((3, 1), (5, 1))).Seeded("YGB"),
            Swap(Texts.TutorialSwapAgain, from: (2, 5), to: (1, 5), lit: Cells((1, 4), (1, 6))),
            PointAt(Texts.TutorialGoal, StageControl.Goals),
            PointAt(Texts.TutorialMoves, StageControl.Moves),
            Say(Texts.TutorialYourTurn)),
        .. Lesson(2,
            Swap(Texts.TutorialMakeStriped, from: (3, 1), to: (3, 2), lit: Cells((1, 2), (4, 2))).Seeded("RYG"),
            Swap(Texts.TutorialUseStriped, from: (4, 3), to: (3, 3), lit: Cells((3, 2), (3, 4))),
            PointAt(Texts.TutorialStars, StageControl.Score)),
        .. Lesson(3,
            Swap(Texts.TutorialMakeButterfly, from: (4, 2), to: (3, 2), lit: Cells((2, 1), (3, 2))).Seeded("RYG"),
            Swap(Texts.TutorialUseButterfly, from: (4, 3), to: (3, 3), lit: Cells((3, 2), (3, 4)))),
        .. Lesson(4,
            Swap(Texts.TutorialMakeBomb, from: (4, 2), to: (3, 2), lit: [(3, 0), (3, 1), (1, 2), (2, 2)]).Seeded("YGBO"),
            Swap(Texts.TutorialUseBomb, from: (4, 3), to: (3, 3), lit: Cells((3, 2), (3, 4)))),
        .. Lesson(5,
            Swap(Texts.TutorialMakeCross, from: (4, 1), to: (4, 2), lit: [(3, 2), (5, 2), (4, 3), (4, 4)]).Seeded("RYGB"),
            Swap(Texts.TutorialUseCross, from: (5, 3), to: (4, 3), lit: Cells((4, 2), (4, 4)))),
        .. Lesson(6,
            Swap(Texts.TutorialMakeRainbow, from: (4, 1), to: (4, 2), lit: Cells((2, 2), (6, 2))).Seeded("RYGB"),
            Swap(Texts.TutorialUseRainbow, from: (4, 2), to: (3, 2))),
    ];

    /// <summary>One to a stage, since nobody can tell what a board looks like after one.</summary>
    static TutorialInfo[] Combinations() =>
    [
        .. Lesson(7, Say(Texts.TutorialCombine, (4, 3), (4, 4)), Swap(Texts.TutorialCombineStripes, from: (4, 3), to: (4, 4))),
        .. Lesson(10, Swap(Texts.TutorialCombineBombStriped, from: (4, 3), to: (4, 4))),
        .. Lesson(13, Swap(Texts.TutorialCombineCross, from: (4, 3), to: (4, 4))),
        .. Lesson(15, Swap(Texts.TutorialCombineBombs, from: (4, 3), to: (4, 4))),
        .. Lesson(19, Swap(Texts.TutorialCombineButterfly, from: (4, 2), to: (4, 3))),
        .. Lesson(23, Swap(Texts.TutorialCombineRainbow, from: (4, 2), to: (4, 3))),
        .. Lesson(28, Swap(Texts.TutorialCombineRainbows, from: (4, 2), to: (4, 3))),
    ];

    /// <summary>
    /// These pages name a control of the stage screen and no cells, so a change to the layout of
    /// stage 9, 17 or 26 does not touch them. Stage 9 follows its press with a page on what
    /// boosters cost; the two later lessons do not repeat it.
    /// </summary>
    static TutorialInfo[] Boosters() =>
    [
        .. Lesson(9, Press(Texts.TutorialHammer, StageControl.Hammer), Say(Texts.TutorialBoostersCostNoMove)),
        .. Lesson(17, Press(Texts.TutorialBombBooster, StageControl.Bomb)),
        .. Lesson(26, Press(Texts.TutorialLightning, StageControl.Lightning)),
    ];

    /// <summary>
    /// Most entries light the cells where a new element stands, so moving that element in the stage
    /// means moving them here too; stages 16 and 24 point at the goals instead and name no cells.
    /// Cells is given the smaller coordinates first, as in (2, 2) and (6, 5). What goes through
    /// Mirrored keeps a first coordinate of 4 or less, 4 being the middle of the 0 to 8 used here.
    /// Stage 323 has two entries: the lesson, and a cued page that is added without a spread
    /// because it is a single page.
    /// </summary>
    static TutorialInfo[] Mechanics() =>
    [
        .. Lesson(8, Say(Texts.TutorialWafer, Cells((2, 2), (6, 5)))),
        .. Lesson(11, Say(Texts.TutorialLayers, Cells((3, 4), (5, 4)))),
        .. Lesson(14, Say(Texts.TutorialFood, Cells((3, 0), (5, 5))).TalkingAt(-490)),
        .. Lesson(16, PointAt(Texts.TutorialScoreGoal, StageControl.Goals)),
        .. Lesson(18, Say(Texts.TutorialBread, Cells((1, 6), (7, 7)))),
        .. Lesson(21, Say(Texts.TutorialIceCage, Cells((1, 4), (7, 6)))),
        .. Lesson(24, PointAt(Texts.TutorialSpecialsGoal, StageControl.Goals)),
        .. Lesson(27, Say(Texts.TutorialDonut, Mirrored((3, 2), (4, 2), (2, 3), (2, 4), (3, 5), (4, 5)))),
        .. Lesson(31, Say(Texts.TutorialJam, Cells((3, 2), (5, 4)))),
        .. Lesson(36, Say(Texts.TutorialLollyCage, Cells((2, 4), (6, 6)))),
        .. Lesson(41, Say(Texts.TutorialTablet, Cells((1, 3), (7, 5)))),
        .. Lesson(46, Say(Texts.TutorialWall, Mirrored((2, 3), (4, 3), (1, 5), (3, 5)))),
        .. Lesson(51, Say(Texts.TutorialWarp, [.. Cells((0, 4), (3, 4)), .. Cells((5, 0), (8, 0))])),
        .. Lesson(61, Say(Texts.TutorialIceCream, [.. Cells((2, 5), (6, 6)), .. Cells((3, 7), (5, 7))])),
        .. Lesson(71, Say(Texts.TutorialBear, Cells((2, 7), (6, 7)))),
        .. Lesson(81, Say(Texts.TutorialConveyor, [.. Cells((0, 3), (8, 3)), .. Cells((0, 5), (8, 5))])),
        .. Lesson(91, Say(Texts.TutorialCracker, Mirrored((1, 5), (3, 5), (0, 7), (1, 7), (3, 7), (4, 7)))),
        .. Lesson(101, Say(Texts.TutorialGravity, Cells((2, 0), (6, 0)))),
        .. Lesson(116, Say(Texts.TutorialTimeBomb, Mirrored((4, 3), (2, 5), (4, 7)))),
        .. Lesson(131, Say(Texts.TutorialCake, Mirrored(Cells((1, 4), (2, 5))))),
        .. Lesson(146, Say(Texts.TutorialSpiral, Cells((2, 3), (6, 5)))),
        .. Lesson(161, Say(Texts.TutorialSpawner, Mirrored((2, 0), (4, 0)))),
        .. Lesson(176, Say(Texts.TutorialBottle, Mirrored((3, 2), (1, 6), (3, 6), (2, 7), (4, 7)))),
        .. Lesson(191, Say(Texts.TutorialMystery, Cells((1, 3), (7, 5)))),
        .. Lesson(206, Say(Texts.TutorialOwl, Mirrored((2, 3), (4, 3)))),
        .. Lesson(221, Say(Texts.TutorialIceCreamMachine, (4, 6))),
        .. Lesson(236, Say(Texts.TutorialTree, Mirrored((2, 4), (4, 4), (1, 6), (3, 6), (2, 8), (4, 8)))),
        .. Lesson(251, Say(Texts.TutorialChameleon, Cells((2, 3), (6, 5)))),
        .. Lesson(266, Say(Texts.TutorialJewelTree, Mirrored(Cells((1, 6), (2, 7))))),
        .. Lesson(281, Say(Texts.TutorialRing, Mirrored((1, 4), (3, 4), (2, 6), (4, 6)))),
        .. Lesson(296, Say(Texts.TutorialMagicColour, Mirrored([(3, 2), (4, 2), .. Cells((2, 3), (2, 5)), (3, 6), (4, 6)]))),
        .. Lesson(311, Say(Texts.TutorialBonusBlocks, Mirrored((1, 5), (4, 5), (3, 7)))),
        .. Lesson(323, Say(Texts.TutorialJellyEater, Mirrored((2, 4), (4, 4)))),

        // The first eater to fill up moves this page's hole to its own cell.
        OnCue(323, 11, TapCell(Texts.TutorialJellyEaterFull, (4, 4))),
    ];
}
