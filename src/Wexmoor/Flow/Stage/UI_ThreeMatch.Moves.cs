namespace Wexmoor.Flow;

// The moves counter and its warning.
public sealed partial class UI_ThreeMatch
{
    public Label MoveLabel = null!;
    public Template PF_MoveWarning = null!;

    /// <summary>Throbs behind the counter while it is red.</summary>
    public Node moveAlarm = null!;

    public void MoveLimitSetting(int cnt) => Pulse(MoveLabel, 1.5f, 0.05f, 0.05f).OnComplete(() => MoveLabel.Text = $"{cnt}");

    public void MoveWarning()
    {
        Take(PF_MoveWarning);
        (MoveLabel.Color, MoveLabel.OutlineColor) = (new Color(1, 0, 0), Color.Bytes(75, 0, 0));
        moveAlarm.Active = true;
        Sound.PlayMusic(Music.MoveHurryUp);
    }

    public void MoveWarning_Sound() => Sound.Play(Sounds.FiveMoveReminder);

    /// <summary>Takes the warning's colours off the counter.</summary>
    public void StartUI_Animation(bool anim)
    {
        (MoveLabel.Color, MoveLabel.OutlineColor) = (Color.White, Color.Bytes(0, 0, 0, 100));
        moveAlarm.Active = false;
    }
}
