/*
 * Flips the Y angle between 0 and 180 through a Glide, once when asked or repeatedly while
 * looping.
 */
namespace Wexmoor.Effects;

/// <summary>Turns round to face the other way.</summary>
public sealed class Reverse : WorldObjectAnimation
{
    const float HalfTurn = 180;

    public float DelayTime = 1, RepeatTime = 0.1f;

    Glide turn = null!;

    protected override void OnCreate() => turn = Node.Attach(new Glide(() => Node.LocalAngles, to => Node.LocalAngles = to));

    protected override IEnumerator<Wait> Timeline()
    {
        while (true)
        {
            yield return Asked;
            yield return Wait.Seconds(RepeatTime);
            // The wait above lets an earlier turn finish, and Glide ends by writing its exact
            // target, so an exact comparison works here.
            turn.To(turn.Value with { Y = turn.Value.Y == HalfTurn ? 0 : HalfTurn }, RepeatTime);
            EndCycle();
            if (IsLoop)
                yield return Wait.Seconds(DelayTime);
        }
    }
}
