using System.Globalization;

namespace Wexmoor.Blocks;

/// <summary>Counts the moves down. The stage is lost when one is still on the board at zero.</summary>
public sealed class TimeBombItem : CountedItem<TimeBombItem>
{
    const int TicksFrom = 5;
    const float PulseScale = 1.5f;
    const float PulseSeconds = 0.3f;

    public Label m_CountText = null!;

    /// <summary>A bomb does not tick for the count that it arrives with.</summary>
    bool firstset = true;

    /// <summary>The moves left. Setting one of the last few makes the bomb tick.</summary>
    public int m_TimeBombCnt
    {
        get => m_Value;
        set
        {
            m_Value = value;
            m_CountText.Text = value.ToString(CultureInfo.InvariantCulture);
            if (value <= TicksFrom && !firstset)
                Tick();
            firstset = false;
        }
    }

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        EndPulse();
        firstset = true;
        m_TimeBombCnt = copy ? val : m_MatchMgr.m_CSD.TimeBomb_FirstCount;
    }

    public override void Brust(Action Complete, ItemType type)
    {
        m_EffectMgr.TimeBombEffect(CellPosition, m_Color);
        Sound.Play(Sounds.TimeBombDestroy);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.OrderS, MissionKind.TimeBomb);

    protected override void OnEnable()
    {
        base.OnEnable();
        MatchManager.SwitchingApply += SwitchingApply;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MatchManager.SwitchingApply -= SwitchingApply;
    }

    void SwitchingApply() => m_TimeBombCnt--;

    /// <summary>The picture pulses and not the block, whose scale belongs to the swaps, hints and steps that may run beside it.</summary>
    void Tick()
    {
        EndPulse();
        m_SpriteRender.Node.TweenScale(PulseScale, PulseSeconds).Loop(2, yoyo: true);
        Sound.Play(Sounds.TimeBombTicking);
    }

    void EndPulse()
    {
        m_SpriteRender.Node.KillTweens();
        m_SpriteRender.Node.Scale = 1;
    }
}
