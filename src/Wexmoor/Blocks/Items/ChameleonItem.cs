namespace Wexmoor.Blocks;

/// <summary>Matches like a plain block, and takes another colour after every move.</summary>
public sealed class ChameleonItem : CountedItem<ChameleonItem>
{
    /// <summary>For each colour, the frames in which it fades away.</summary>
    public IReadOnlyList<IReadOnlyList<string>> List_ChangeAnim = [];

    public SpriteAnimation SpriteAnim = null!;

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        SpriteAnim.Pause();
        base.Init(board, type, color, val, copy);
    }

    public override void Brust(Action Complete, ItemType type)
    {
        if (m_BrustEffect)
        {
            m_EffectMgr.ChameleonEffect(Node.Position);
            FlashIfShot(type, ColorType.None);
        }
        Complete();
    }

    public void Animation_Change(int skipframe)
    {
        SpriteAnim.Frames = List_ChangeAnim[ColorIndex];
        SpriteAnim.Loop = false;
        SpriteAnim.FrameIndex = skipframe;
        SpriteAnim.Play();
        Sound.Play(Sounds.MagicBookColorChange);
    }

    public float GetAnimTime(int skipframe) => (SpriteAnim.Frames.Count - skipframe) / SpriteAnim.FramesPerSecond;
}
