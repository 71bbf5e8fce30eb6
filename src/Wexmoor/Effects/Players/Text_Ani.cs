namespace Wexmoor.Effects;

/// <summary>A banner of the stage screen that shows one of its picture texts for a moment.</summary>
public sealed class Text_Ani : PooledEffect
{
    const float Life = 2;

    public IReadOnlyList<ISceneObject> text_spr = [];

    public ISceneObject? sel_spr { get; private set; }

    /// <summary>An index outside the list shows nothing.</summary>
    public void SetTextAni(int index)
    {
        foreach (var text in text_spr)
            text.Node.Active = false;
        if (index >= 0 && index < text_spr.Count)
        {
            sel_spr = text_spr[index];
            sel_spr.Node.Active = true;
        }
        RestoreAfter(Life);
    }
}
