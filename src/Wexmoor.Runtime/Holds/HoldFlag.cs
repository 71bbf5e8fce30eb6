namespace Wexmoor.Runtime;

/// <summary>A yes or no that keeps one hold open in its ledger for as long as it is yes.</summary>
public sealed class HoldFlag(Ledger ledger, string name, object? owner = null)
{
    Hold? hold;

    /// <summary>The hold that it keeps open while it is yes, for a routine or a tween to close if it ends early.</summary>
    public Hold? Hold => Value ? hold : null;

    public bool Value
    {
        get => hold is { IsOpen: true };
        set
        {
            if (value == Value)
                return;
            if (value)
            {
                hold = ledger.Take(name, owner);
            }
            else
            {
                hold!.Close();
                hold = null;
            }
        }
    }

    /// <summary>Sets it, and hands back what clears it once. Disposed twice, it clears it once.</summary>
    public IDisposable Raise()
    {
        Value = true;
        return new Clearing(this);
    }

    sealed class Clearing(HoldFlag flag) : IDisposable
    {
        HoldFlag? flag = flag;

        public void Dispose()
        {
            flag?.Value = false;
            flag = null;
        }
    }
}
