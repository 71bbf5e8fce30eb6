namespace Wexmoor.Effects;

/// <summary>Makes a character repeat its gesture, by switching a flag of its animator on and off.</summary>
public sealed class TutorialCharacterAnimReplay : Component
{
    public const string PlayFlag = "play";

    const float Seconds = 2;

    protected override void OnEnable() => StartRoutine(Co_Replay(Node.Get<Animator>()));

    static IEnumerator<Wait> Co_Replay(Animator anim)
    {
        for (var play = true; ; play = !play)
        {
            anim.SetFlag(PlayFlag, play);
            yield return Wait.Seconds(Seconds);
        }
    }
}
