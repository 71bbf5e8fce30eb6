namespace Wexmoor.Services;

/// <summary>The layer over the game on which the stand-ins show their own screens. A page is built when it is wanted.</summary>
public sealed class Overlays : Component
{
    const float NoteSlide = 140, SlideSeconds = 0.3f, NoteSeconds = 2.2f;

    Routine? lastNote;

    /// <param name="closed">Runs once the page is gone and the game has resumed.</param>
    public void Show(OverlayPage page, Action? closed = null)
    {
        page.Gone += () => CallAfter(0, () => closed?.Invoke());
        Node.Add(page);
    }

    /// <summary>Slides a note in from above and out again, after the notes before it. Play goes on meanwhile.</summary>
    public void Notify(Node note) => lastNote = StartRoutine(Co_Notify(note, lastNote));

    IEnumerator<Wait> Co_Notify(Node note, Routine? before)
    {
        if (before is not null)
            yield return Wait.For(before);

        var restingY = note.Y;
        Node.Add(note.At(0, restingY + NoteSlide)).TweenLocalY(restingY, SlideSeconds).Ease(Ease.OutBack);
        yield return Wait.Seconds(NoteSeconds);
        note.TweenLocalY(restingY + NoteSlide, SlideSeconds).Ease(Ease.InBack);
        yield return Wait.Seconds(SlideSeconds);
        note.Destroy();
    }
}
