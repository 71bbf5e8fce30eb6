namespace Wexmoor.Meta;

/// <summary>Plays an effect when its node is shown, or when an animation event asks.</summary>
public sealed class SoundPlayer : Component
{
    public bool ignoreAutoEvent;
    public string ClipName = "";
    public float Volume = 1;
    public float Delay;

    public void Play() => SoundManager.Instance.PlayEffect(ClipName, loop: false, Volume);

    protected override void OnEnable()
    {
        if (ignoreAutoEvent)
            return;
        if (Delay > 0)
            CallAfter(Delay, Play);
        else
            Play();
    }
}
