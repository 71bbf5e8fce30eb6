using SkiaSharp;
using Wexmoor.Flow;
using Wexmoor.Scenes;

namespace Wexmoor.Desktop;

/// <summary>Runs the game in a window until it is closed or the game quits.</summary>
sealed class DesktopHost(DataFolder folder, GameWindow window, Renderer renderer)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromSeconds(0.5);

    // Pages are named after the drawing they hold, such as Ui-Kit-buttons0.png: a name here stands for the pages of every
    // drawing whose name begins with it.

    /// <summary>The drawings of the opening's first frame, decoded while the window opens.</summary>
    static readonly string[] FirstDrawings = ["Opening-night", "Title-truck", "Ui-Kit-lights", "Plain"];

    /// <summary>
    /// The drawings to load while the opening plays, in the order in which they are needed: the rest of the opening, and what
    /// both the map and a stage show. The rest of a scene is loaded as it is first drawn, which a page of one drawing keeps short.
    /// </summary>
    static readonly string[] EarlyDrawings = ["Opening-logos", "Title-backdrop", "Title-logo", "Ui-Kit", "Ui-Icons-glyphs"];

    /// <summary>The sheets that only one scene or screen draws from.</summary>
    static readonly string[] PassingDrawings = ["Opening", "Title", "Truck", "Ads", "Editor"];

    readonly EventPump events = new(window, renderer);
    string reached = Milestones.FirstFrame;

    /// <summary>The longest time between two pictures since the logo, which is how long the picture stood still.</summary>
    TimeSpan longestFrame;
    DateTime lastPicture;

    /// <param name="start">Starts the <see cref="World"/>, once the host's services stand.</param>
    /// <exception cref="CannotRunException">This computer cannot run the game now, or the game is damaged.</exception>
    public static void Run(Action start)
    {
        Faults.Strict = false;
        using var signal = QuitSignal.Listen();
        Host.DataFolder = DataFolder.DefaultPath;
        Host.FontLoader = FontFace.Open;
        var atlas = Task.Run(() => Atlas.Sprites);
        var firstPages = atlas.ContinueWith(_ => FirstDrawings.SelectMany(PagesOf)
            .Select(page => (page, Task.Run(() => PageFile.Decode(page, SKAlphaType.Premul)))).ToList(), TaskScheduler.Default);

        using var folder = new DataFolder(Host.DataFolder);
        using var window = new GameWindow();
        using var renderer = new Renderer(window);
        (Host.Preferences, Host.Shell) = (folder.Preferences, new DesktopShell(window));
        Host.Speakers = new Mixer();
        try
        {
            atlas.GetAwaiter().GetResult();
            renderer.Textures.Take(firstPages.Result);
            start();
            new DesktopHost(folder, window, renderer).Play();
            World.Stop();
        }
        catch (Exception error) when (Broken(error) is { } broken)
        {
            Log.Error(error.ToString());
            throw new CannotRunException(broken.Message);
        }
        catch (Exception error)
        {
            // No callback was there to end, as when a scene cannot be built. The progress is still saved on the way out.
            Log.Error(error.ToString());
            throw new CannotRunException($"{error.Message} See {Path.Combine(Host.DataFolder, DataFolder.LogName)}.");
        }
    }

    /// <summary>The damaged file behind an error, also when a background task or a reflective call wraps it.</summary>
    static BrokenFileException? Broken(Exception? error) => error switch
    {
        BrokenFileException broken => broken,
        AggregateException { InnerExceptions: [var inner] } => Broken(inner),
        System.Reflection.TargetInvocationException { InnerException: var inner } => Broken(inner),
        TypeInitializationException { InnerException: var inner } => Broken(inner),
        _ => null,
    };

    /// <summary>A name that no page has, as after a drawing file was renamed, is a fault.</summary>
    static List<Texture> PagesOf(string drawings)
    {
        var pages = Atlas.Sprites.Values.Select(sprite => sprite.Texture).Distinct()
            .Where(page => Path.GetFileNameWithoutExtension(page.File) is { } name && name.StartsWith(drawings, StringComparison.Ordinal)
                           && name[drawings.Length..] is ['-', ..] or [>= '0' and <= '9', ..]).ToList();
        if (pages.Count == 0)
            Faults.Missing("atlas page of", drawings);
        return pages;
    }

    /// <summary>What the first picture does not need waits until it is on the screen.</summary>
    void Play()
    {
        World.Step();
        renderer.Draw();
        lastPicture = DateTime.Now;
        Milestones.Note(Milestones.FirstFrame);

        using var soundCard = SoundCard.Open(Host.Speakers!);
        if (soundCard is null)
            Host.Speakers = null;
        if (Atlas.Find("app_icon") is { } icon)
            window.SetIcon(icon);
        renderer.Textures.LetGoWhenUnused(PassingDrawings.SelectMany(PagesOf));
        renderer.Textures.Expect(EarlyDrawings.SelectMany(PagesOf));

        var pacer = new FramePacer();
        while (!events.CloseRequested && !QuitSignal.Received && !World.QuitRequested)
        {
            var frames = pacer.AwaitFrames();
            var frameBegan = DateTime.Now;
            events.Pump();
            for (; frames > 0; frames--)
                World.Step();
            folder.Tend();
            window.FollowPicture();
            renderer.Draw();
            var drawn = DateTime.Now;
            (longestFrame, lastPicture) = (Max(longestFrame, drawn - lastPicture), drawn);
            NoteStartUp(frameBegan);
            if (events.IsHidden)
                SleepUntilShown(soundCard);
        }
        World.Close();
    }

    void NoteStartUp(DateTime frameBegan)
    {
        if (reached == Milestones.FirstFrame && World.SceneName == GameScenes.Game)
        {
            Milestones.Note(reached = Milestones.LogoEnded, frameBegan);
            longestFrame = TimeSpan.Zero;
        }
        else if (reached == Milestones.LogoEnded && GameManager.Instance is { loading: false, m_CrruntUI: not null })
        {
            Milestones.Note(reached = Milestones.Booted);
            Log.Info($"{Milestones.LongestFrame} {longestFrame.TotalMilliseconds:0} ms");
        }
    }

    static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    void SleepUntilShown(SoundCard? soundCard)
    {
        World.SetSuspended(true);
        soundCard?.Pause(true);
        folder.Preferences.Save();
        while (events.IsHidden && !events.CloseRequested)
        {
            EventPump.WaitForEvent(MinimisedNap);
            events.Pump();
            folder.Tend();
        }
        soundCard?.Pause(false);
        if (!events.CloseRequested)
            World.SetSuspended(false);
    }
}
