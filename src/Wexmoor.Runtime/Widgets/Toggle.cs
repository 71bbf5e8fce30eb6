namespace Wexmoor.Runtime;

/// <summary>A button that shows its mark while it is on.</summary>
public sealed class Toggle : PushButton
{
    readonly Node mark;

    public Toggle(float width, float height, ISceneObject box, ISceneObject mark) : base(width, height, null, box, mark)
    {
        this.mark = mark.Node.Hidden();
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>Raised by a click, and not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => mark.Active; set => mark.Active = value; }
}
