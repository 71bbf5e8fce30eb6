using System.Text;

namespace Wexmoor.Runtime;

/// <summary>A one-line field that takes typing, pasting and input methods after a click.</summary>
public sealed class TextInput : HitArea
{
    const float BlinkSeconds = 0.5f;
    const float PlaceholderAlpha = 0.45f;

    readonly Label label;
    readonly Image caret;
    string composition = "";

    /// <param name="label">Shows the text; it becomes a child of the field.</param>
    public TextInput(float width, float height, Label label) : base(width, height)
    {
        this.label = Node.Add(label);
        label.Markup = false;
        caret = label.Node.Add(new Image(Atlas.White, 2, label.FontSize) { Color = label.Color }.Hidden());
    }

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>Shown faintly while the field is empty and idle.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public int MaxLength { get; init; } = 64;

    public bool HasFocus => Input.Focus == this;

    /// <summary>Sends the typing here, as a click does.</summary>
    public void TakeFocus()
    {
        Input.Focus = this;
        Host.Shell.SetTextInput(Rect.Centred(Camera.Showing(Node)?.WorldToScreen(Node.Position) ?? default, Size));
        Show();
    }

    protected override void OnAnimate()
    {
        caret.Node.Active = HasFocus && Time.Elapsed % (2 * BlinkSeconds) < BlinkSeconds;
        if (HasFocus)
            caret.Node.X = label.Bounds.Max.X + 2;
    }

    protected override void OnDisable() => Blur();

    internal override void Click()
    {
        TakeFocus();
        base.Click();
    }

    internal void Blur()
    {
        if (!HasFocus)
            return;
        Input.Focus = null;
        Host.Shell.SetTextInput(null);
        Compose("");
        EditEnded?.Invoke(Text);
    }

    internal void Type(string typed)
    {
        composition = "";
        Text = string.Concat((Text + typed).EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(MaxLength));
    }

    internal void Compose(string composed)
    {
        composition = composed;
        Show();
    }

    /// <returns>Whether the key was the field's, so that the game must not see it.</returns>
    internal bool TakeKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
                break;
            case Key.V when Input.IsHeld(Key.Control):
                Type(Host.Shell.Clipboard.Trim());
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Blur();
                break;
        }
        return key != Key.Control;
    }

    void Show()
    {
        var idle = Text.Length == 0 && !HasFocus;
        label.Text = idle ? Placeholder : Text + composition;
        label.Alpha = idle ? PlaceholderAlpha : 1;
    }
}
