namespace Wexmoor.Runtime;

/// <summary>
/// One thing under way in a <see cref="Ledger"/>. Closing it again does nothing, so a late completion cannot close
/// something else's hold. Disposing it closes it: a routine holds with <c>using</c> and <see cref="Routine.Owned"/>, so that
/// the hold closes when the routine ends or is stopped, and a tween with <see cref="Tween.Holding"/>.
/// </summary>
public sealed class Hold : IDisposable
{
    readonly Ledger ledger;
    Action? closed;

    internal Hold(Ledger ledger, string name, object? owner) => (this.ledger, Name, Owner) = (ledger, name, owner);

    public string Name { get; }

    public object? Owner { get; }

    public bool IsOpen { get; private set; } = true;

    internal Hold? Previous { get; set; }

    internal Hold? Next { get; set; }

    /// <summary>Runs <paramref name="action"/> once, when the hold closes, whoever closes it.</summary>
    public Hold WhenClosed(Action action)
    {
        closed += action;
        return this;
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        ledger.Remove(this);
        var action = closed;
        closed = null;
        action?.Invoke();
    }

    public void Dispose() => Close();

    public override string ToString() => Owner is null ? Name : $"{Name} at {Owner}";
}
