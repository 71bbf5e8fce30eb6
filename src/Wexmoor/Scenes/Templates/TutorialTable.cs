using static Wexmoor.Scenes.TutorialPages;

namespace Wexmoor.Scenes;

/// <summary>Every lesson of the campaign, by stage. A lesson that names cells goes with its stage's layout.</summary>
public static class TutorialTable
{
    public static List<TutorialInfo> Pages() =>
    [
        .. Lesson(1,
            Say(Texts.TutorialWelcome),
            Swap(Texts.TutorialSwap, from: (4, 2), to: (4, 1), lit: Cells((3, 1), (5, 1))).Seeded("GYB"),
            Swap(Texts.TutorialSwapAgain, from: (2, 5), to: (1, 5), lit: Cells((1, 4), (1, 6))),
            PointAt(Texts.TutorialGoal, StageControl.Goals),
            PointAt(Texts.TutorialMoves, StageControl.Moves),
            Say(Texts.TutorialYourTurn)),
        .. Lesson(2, PointAt(Texts.TutorialStars, StageControl.Score)),

        .. Lesson(9,
            Press(Texts.TutorialHammer, StageControl.Hammer),
            Say(Texts.TutorialBoostersCostNoMove)),
        .. Lesson(17, Press(Texts.TutorialBombBooster, StageControl.Bomb)),
        .. Lesson(26, Press(Texts.TutorialLightning, StageControl.Lightning)),

        .. Lesson(323, Say(Texts.TutorialJellyEater)),

        // The first eater to fill up moves this page's hole to its own cell.
        OnCue(323, 11, TapCell(Texts.TutorialJellyEaterFull, (4, 4))),
    ];
}
