/*
 * Lets a hit finish at once without effect, and a delivery only after a pause and a sound.
 */
namespace Wexmoor.Blocks;

/// <summary>A dish that has to be brought to a food exit.</summary>
public sealed class FoodItem : CountedItem<FoodItem>
{
    const float PauseAtExit = 0.5f;

    public override void Brust(Action Complete, ItemType type) => Complete();

    public override void Take(Action Complete) => StartRoutine(Co_Take(Complete));

    public override void MissionApply()
    {
        // Misson_Food1 gives StrawberryCake, and a food one higher gives the next kind, so both
        // enums must keep the same order.
        if (m_ItemType.IsFood)
            Report(MissionType.Food, MissionKind.StrawberryCake + (m_ItemType - ItemType.Misson_Food1));
    }

    static IEnumerator<Wait> Co_Take(Action complete)
    {
        yield return Wait.Seconds(PauseAtExit);
        Sound.Play(Sounds.ObjectDown);
        complete();
    }
}
