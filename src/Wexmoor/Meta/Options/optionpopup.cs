namespace Wexmoor.Meta;

/// <summary>Lets a button uncover a part of the options.</summary>
public sealed class optionpopup : Component
{
    public Node option = null!;

    public void OnClick() => option.Active = true;
}
