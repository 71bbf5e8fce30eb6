namespace Wexmoor.Runtime;

/// <summary>
/// What is under way, as named holds. Whoever starts something that takes time opens a hold and closes it when it ends,
/// and whoever waits for all of it to end asks whether the ledger is empty.
/// </summary>
public sealed class Ledger
{
    Hold? first, last;

    public int Count { get; private set; }

    public bool IsEmpty => Count == 0;

    /// <summary>The open holds, oldest first.</summary>
    public IEnumerable<Hold> Open
    {
        get
        {
            for (var hold = first; hold is not null; hold = hold.Next)
                yield return hold;
        }
    }

    /// <summary>Opens a hold that stays open until it is closed, or until its routine, tween or owner lets it go.</summary>
    /// <param name="owner">Who it is for, such as a cell; its text goes into <see cref="Describe"/>.</param>
    public Hold Take(string name, object? owner = null)
    {
        var hold = new Hold(this, name, owner);
        (hold.Previous, last) = (last, hold);
        if (hold.Previous is null)
            first = hold;
        else
            hold.Previous.Next = hold;
        Count++;
        return hold;
    }

    /// <summary>The open holds that <paramref name="owner"/> has.</summary>
    public int CountOf(object owner)
    {
        var count = 0;
        for (var hold = first; hold is not null; hold = hold.Next)
        {
            if (hold.Owner == owner)
                count++;
        }
        return count;
    }

    public void CloseAll(object owner)
    {
        for (var hold = first; hold is not null; hold = hold.Next)
        {
            if (hold.Owner == owner)
                hold.Close();
        }
    }

    /// <summary>Forgets all that was under way. A hold that is closed later by whoever opened it is closed already.</summary>
    public void Clear()
    {
        while (first is not null)
            first.Close();
    }

    /// <summary>The open holds, with a count for those that are alike, such as "burst (3, 4), shot (0, 4) ×2".</summary>
    public string Describe() =>
        IsEmpty ? "nothing" : string.Join(", ", Open.CountBy(hold => hold.ToString()).Select(kind => kind.Value > 1 ? $"{kind.Key} ×{kind.Value}" : kind.Key));

    internal void Remove(Hold hold)
    {
        if (hold.Previous is null)
            first = hold.Next;
        else
            hold.Previous.Next = hold.Next;
        if (hold.Next is null)
            last = hold.Previous;
        else
            hold.Next.Previous = hold.Previous;
        Count--;
    }
}
