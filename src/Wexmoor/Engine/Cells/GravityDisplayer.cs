namespace Wexmoor.Engine;

/// <summary>A cell's arrow, which shows for a moment where blocks fall and passes the ripple on downstream.</summary>
public sealed class GravityDisplayer : Component
{
    const float Seconds = 0.8f;
    const float SlideLength = 0.52f;

    /// <summary>The share of the animation after which the next cells' arrows start.</summary>
    const float RippleAt = 0.15f;

    static readonly Vector3 offset = new(0, 0, -10);

    /// <summary>The sprite for each <see cref="DROP_DIR"/>.</summary>
    public string[] DropDirections = [];
    public Image target = null!;

    /// <summary>The opacity and the share of the slide, over a time from 0 to 1.</summary>
    public Curve alphaCurve = null!, positionCurve = null!;

    Board m_Board = null!;
    Routine? AnimationRoutine;

    /// <summary>Where the slide of an arrow ends, from the cell's centre.</summary>
    public static Vector3 GetDropPosition(DROP_DIR dir) => Board.Toward(dir) * -SlideLength;

    public void Play()
    {
        AnimationRoutine?.Stop();
        target.Sprite = DropDirections[(int)m_Board.Drop_Dir];
        AnimationRoutine = StartRoutine(RunAnimation(GetDropPosition(m_Board.Drop_Dir)));
    }

    public void Hide()
    {
        AnimationRoutine?.Stop();
        target.Node.Active = false;
    }

    protected override void OnCreate()
    {
        m_Board = Node.Get<Board>();
        m_Board.m_GravityDisplayer = this;
    }

    IEnumerator<Wait> RunAnimation(Vector3 to_pos)
    {
        // A fixed cell shows none, but passes the ripple on. A hole shows the way that blocks pass through it.
        target.Node.Active = !m_Board.IsPanelFixed;
        var passedOn = false;
        for (var share = 0f; share < 1; share += Time.Delta / Seconds)
        {
            target.Alpha = alphaCurve.Evaluate(share);
            target.Node.LocalPosition = offset + (to_pos * positionCurve.Evaluate(share));
            if (share > RippleAt && !passedOn)
            {
                passedOn = true;
                m_Board.GravityReference().ForEach(static next => next.m_GravityDisplayer.Play());
            }
            yield return Wait.NextFrame;
        }
        target.Node.Active = false;
    }
}
