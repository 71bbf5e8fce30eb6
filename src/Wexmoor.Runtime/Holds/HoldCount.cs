namespace Wexmoor.Runtime;

/// <summary>A count that keeps as many holds open in its ledger as it counts.</summary>
public sealed class HoldCount(Ledger ledger, string name, object? owner = null)
{
    readonly List<Hold> holds = [];

    /// <summary>Counts one more, for as long as the hold that it hands back is open.</summary>
    public Hold Take()
    {
        var hold = ledger.Take(name, owner);
        holds.Add(hold);
        return hold;
    }

    public int Value
    {
        get
        {
            holds.RemoveAll(static hold => !hold.IsOpen);
            return holds.Count;
        }
        set
        {
            for (var count = Value; count < value; count++)
                holds.Add(ledger.Take(name, owner));
            for (var count = holds.Count; count > Math.Max(value, 0); count--)
            {
                holds[^1].Close();
                holds.RemoveAt(holds.Count - 1);
            }
        }
    }
}
