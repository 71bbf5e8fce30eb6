namespace Wexmoor.Blocks;

/// <summary>Spreads with the matches and shots that start on it, and is never hit. Its sprites are the frames of its growth.</summary>
public sealed class JamPanel : Panel
{
    const float FrameSeconds = 0.05f;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(List_Sprite.Count);
    }

    public override void Create()
    {
        StartRoutine(JamAnimationClip());
        Effects.JamEffect(CellPosition);
        Sound.Play(Sounds.Jam);
        MissionApply();
    }

    public override void MissionApply() => Report(MissionType.Jam, MissionKind.Jam);

    IEnumerator<Wait> JamAnimationClip()
    {
        for (var frame = 1; frame <= List_Sprite.Count; frame++)
        {
            SetSprite(frame);
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
