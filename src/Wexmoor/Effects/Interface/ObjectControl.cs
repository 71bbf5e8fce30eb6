/*
 * Hides its nodes on creation, then reveals them in list order through a routine started at each
 * enable.
 */
namespace Wexmoor.Effects;

/// <summary>Shows its nodes one by one each time it is shown.</summary>
public sealed class ObjectControl : Component
{
    const float Interval = 0.1f;

    public IReadOnlyList<Node?> m_ListObj = [];

    protected override void OnCreate() => HideAll();

    protected override void OnEnable() => StartRoutine(ShowInTurn());

    protected override void OnDisable()
    {
        // Stopping comes first, or an unfinished run could show more nodes after they were hidden.
        StopAllRoutines();
        HideAll();
    }

    IEnumerator<Wait> ShowInTurn()
    {
        // Null entries are dropped here, so they cost no interval.
        foreach (var node in m_ListObj.OfType<Node>())
        {
            node.Active = true;
            yield return Wait.Seconds(Interval);
        }
    }

    void HideAll()
    {
        foreach (var node in m_ListObj.Reverse())
            node?.Active = false;
    }
}
