namespace Wexmoor.Flow;

/// <summary>The cheer between a stage's end and its result. It cannot be closed; its animation closes it.</summary>
public sealed class StageClearPop : Component
{
    public const string Cheer = "anim_clear_new_clip";

    public Animator stageclearcharacter = null!;

    public void Init()
    {
        // A cascade runs on beneath the pause popup, which would otherwise stand over the next stage.
        var popups = Popup_Manager.INSTANCE;
        if (popups.CanClose(popups.popup_list[Popups.Pause]))
            popups.Popup_Pop(popups.popup_list[Popups.Pause]);

        stageclearcharacter.Node.Active = true;
        StartRoutine(PlayCheer());
    }

    IEnumerator<Wait> PlayCheer()
    {
        yield return Wait.NextFrame;
        stageclearcharacter.Play(Cheer);
    }
}
