namespace Wexmoor.Flow;

/// <summary>
/// One page of a stage's tutorial. Its touch holes decide how it ends: with none by Next, with one by a tap on that target,
/// with two by the swap from the first to the second.
/// </summary>
public sealed class TutorialInfo
{
    public int m_Stage, m_Page;
    public List<BoardInfo> List_MaskBoard = [];
    public List<TargetInfo> List_MaskTarget = [];

    /// <summary>The height of the talk box. Without one it keeps to the end of the screen that is far from the holes, if any.</summary>
    public float? m_TalkBox_Hight;

    /// <summary>Whether the arrow stands below its control instead of above it.</summary>
    public bool m_ArrowBottom;

    /// <summary>Picks the other of the two rows for the buttons.</summary>
    public bool m_BtnBottom;
    public CharactorPosition m_CharacterPosition;
    public int m_TextTableIndex;

    /// <summary>The colours of the next blocks to fall in from the top.</summary>
    public List<ColorType> List_Seed = [];
}
