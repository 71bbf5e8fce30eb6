/*
 * Plays a donut's burst and finishes its cell within the same call, without a wait, and reports it
 * to the goals as an order.
 */
namespace Wexmoor.Blocks;

/// <summary>A colourless goal that bursts with its neighbours.</summary>
public sealed class DonutItem : CountedItem<DonutItem>
{
    public override void Brust(Action Complete, ItemType type)
    {
        m_EffectMgr.DonutEffect(CellPosition);
        FlashIfShot(type, ColorType.None);
        Sound.Play(Sounds.HolyCupDestroy);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Donut);
}
