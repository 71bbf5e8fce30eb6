namespace Wexmoor.Engine;

/// <summary>Gives its object back a fixed time after it is taken out.</summary>
public class EffectRestore : BaseRestore
{
    public float RestoreTime = 1;

    protected override void OnEnable() => SetRestoreTime(RestoreTime);
}
