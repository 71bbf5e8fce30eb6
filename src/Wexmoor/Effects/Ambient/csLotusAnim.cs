/*
 * Sways its node along X by random distances and times, for as long as it is shown. OnCreate
 * records the rest position, which OnEnable restores before it starts a fresh Co_Swing. That
 * routine sets the targets and waits, while the Glide does the moving.
 */
namespace Wexmoor.Effects;

/// <summary>A lotus that sways from side to side. Each swing starts where the last ended; showing it puts it back at rest.</summary>
public sealed class csLotusAnim : Component
{
    public float delay, minMoveRange, maxMoveRange, minTime, maxTime;

    Vector3 defaultLocalPosition;
    Routine? myRoutine;
    Glide sway = null!;

    protected override void OnCreate()
    {
        defaultLocalPosition = Node.LocalPosition;
        // Writes X alone, so a swing leaves the node's height and depth untouched.
        sway = Node.Attach(new Glide(() => Node.LocalPosition, to => Node.X = to.X));
    }

    protected override void OnEnable()
    {
        myRoutine?.Stop();
        Node.LocalPosition = defaultLocalPosition;
        myRoutine = StartRoutine(Co_Swing());
    }

    IEnumerator<Wait> Co_Swing()
    {
        while (true)
        {
            var duration = Rng.Looks.Range(minTime, maxTime);
            var swing = Vector3.UnitX * Rng.Looks.Range(minMoveRange, maxMoveRange) * (Rng.Looks.Range(0, 2) == 0 ? -1 : 1);
            var start = Node.LocalPosition;
            sway.To(start + swing, duration, Ease.InOutQuad);
            yield return Wait.Seconds(duration);
            // Goes as far beyond the start on the other side: from X 10 with a swing of 3, it
            // reaches 13, then 7, where the next swing begins.
            sway.To(start - swing, duration, Ease.InOutQuad);
            // The rest after a swing varies around delay: a delay of 2 gives 1 to 3 seconds.
            yield return Wait.Seconds(duration + Rng.Looks.Range(delay * 0.5f, delay * 1.5f));
        }
    }
}
