namespace Wexmoor.Tools;

// What the monkey does, and how often.
public sealed partial class Monkey
{
    const int TrailLength = 25;

    static readonly Vector2[] Slides = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    /// <summary>The latest actions, for the report of a fault.</summary>
    readonly Queue<string> trail = [];

    static bool BoardIsInView =>
        OnStageScreen && HeadlessGame.TopPopup is null && !MonkeyWatch.AdIsUp;

    void Act()
    {
        // Left to chance alone, a stage would be quit long before it is won or lost, and no video would reach its end.
        if (!watch.WantsWayOut && BoardIsInView && dice.Range(0, 100) < 93)
        {
            TemptFate();
            PlayMove();
            return;
        }
        if (MonkeyWatch.AdIsUp && dice.Range(0, 4) == 0)
            Pass(6 * Time.FramesPerSecond);

        switch (dice.Range(0, 1000))
        {
            case < 640: TapWidget(); break;
            case < 740: Do("tap", AnyPoint(), point => game.Tap(point)); break;
            case < 820: Do("drag from", AnyPoint(), point => game.Drag(point, AnyPoint(), dice.Range(1, 12))); break;
            case < 840: Do("wheel at", AnyPoint(), point => game.TurnWheel(point, dice.Range(-5f, 5f))); break;
            case < 965: Do("press", Key.Escape, game.Press); break;
            case < 975: Do("type", $"{dice.Next():x}", game.Type); break;
            case < 998: Do("minimise for", TimeSpan.FromMinutes(Math.Pow(dice.Range(0f, 7), 4)), game.Minimise); break;
            default: Do("restart", "", _ => Restart()); break;
        }
    }

    void TapWidget()
    {
        var widgets = HeadlessApp.Showing<HitArea>()
            .Where(area => area is not Blocker && area.Node.FindInParents<Item>() is null && HeadlessApp.CanTap(area))
            .ToList();
        if (widgets.Count == 0)
            return;
        var widget = dice.Pick(widgets).Node;
        var point = HeadlessApp.PointOf(widget);
        for (var taps = dice.Range(0, 8) == 0 ? 2 : 1; taps > 0; taps--)
            Do("tap", widget, _ => game.Tap(point));
    }

    /// <summary>The one thing not done through input: fails and the balloon are made common, for the sake of their offers.</summary>
    void TemptFate()
    {
        var balloon = RewardBox.Instance;
        (balloon.Percentage, balloon.m_StartDelayTiemMin, balloon.m_StartDelayTiemMax) = (50, 1, 10);
        if (dice.Range(0, 40) == 0 && BoardDriver.IsAwaitingMove && Match.m_CSD is { limit_Move: > 1 } stage)
            stage.limit_Move = 1;
    }

    /// <summary>Mostly a move that the board takes, and otherwise any slide, also in the middle of a cascade.</summary>
    void PlayMove()
    {
        if (BoardDriver.IsAwaitingMove && dice.Range(0, 4) > 0 && LegalMoves.Find() is [_, ..] moves)
        {
            Do("play", dice.Pick(moves), move => new BoardDriver(game).Drag(move.From, move.To));
            return;
        }
        if (Match.m_ListBoard is not [_, ..] cells)
            return;
        var cell = HeadlessApp.PointOf(dice.Pick(cells));
        var slide = dice.Range(0, 5) == 0 ? Vector2.Zero : dice.Pick(Slides) * MatchDefine.CellOnScreen;
        Do("slide from", cell, point => game.Drag(point, point + slide));
    }

    Vector2 AnyPoint() => new Vector2(dice.Value() - 0.5f, dice.Value() - 0.5f) * Screen.Size;

    void Do<T>(string verb, T subject, Action<T> action)
    {
        if (trail.Count == TrailLength)
            trail.Dequeue();
        trail.Enqueue($"  frame {frames}, popup {HeadlessGame.TopPopup}: {verb} {subject}");
        action(subject);
    }
}
