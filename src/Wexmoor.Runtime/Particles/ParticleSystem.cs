namespace Wexmoor.Runtime;

/// <summary>
/// An emitter. A particle is a function of the play's seed and of its age, worked out when it is drawn, so a system that
/// nobody looks at costs nothing. Lengths are in units, angles in degrees and times in seconds.
/// </summary>
public sealed partial class ParticleSystem(params string[] sheet) : Drawable
{
    readonly Sprite?[] sprites = Array.ConvertAll(sheet, Atlas.Find);
    double startTime;
    double emissionEnd;
    ulong seed;
    bool started;

    /// <summary>Particles emitted at the start, all at once.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted each second for <see cref="Duration"/>, or for ever with <see cref="Loop"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    public bool Loop { get; set; }

    public float Delay { get; set; }

    public bool PlaysWhenShown { get; set; }

    public Between Lifetime { get; set; } = 0.5f;

    /// <summary>The size of the box in which particles appear.</summary>
    public Vector2 Box { get; set; }

    /// <summary>How far along its direction a particle appears.</summary>
    public Between Radius { get; set; }

    /// <summary>Anticlockwise from the right.</summary>
    public Between Direction { get; set; } = (0, 360);

    public Between Speed { get; set; }

    /// <summary>The rate at which a particle loses its speed: at 3 it has a twentieth left after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The width of a particle; its height follows from its sprite.</summary>
    public Between Size { get; set; } = 32;

    public Between Angle { get; set; }

    public Between Spin { get; set; }

    /// <summary>Turns each particle's right side the way it was thrown.</summary>
    public bool FacesDirection { get; set; }

    /// <summary>A factor over the share of its life that a particle has lived.</summary>
    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; } = FadeOut;

    /// <summary>When set, each particle takes one of these, multiplied by <see cref="Drawable.Color"/>.</summary>
    public Color[]? Palette { get; set; }

    /// <summary>The position on the sheet that a particle shows: v shows sprite ⌊v · count⌋.</summary>
    public Between Frame { get; set; } = (0, 1);

    /// <summary>When off, every particle shows the first sprite.</summary>
    public bool UsesSheet { get; set; } = true;

    /// <summary>Leaves particles where they were born when the node moves on.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>The seconds from the start of a play until its last particle is gone.</summary>
    public float TotalTime => Delay + Duration + Lifetime.Max;

    public int MaxParticles => Burst + (int)MathF.Ceiling(Rate * Lifetime.Max) + 1;

    public bool IsPlaying => started && Age < emissionEnd + Lifetime.Max;

    static Curve FadeOut { get; } = new Curve(1).Hold(0.6f).To(0, 1);

    double Age => Time.Elapsed - startTime - Delay;

    /// <summary>Begins anew.</summary>
    public void Play()
    {
        (started, startTime, seed) = (true, Time.Elapsed, Rng.Looks.Next());
        emissionEnd = Loop ? double.PositiveInfinity : Duration;
        ForgetPinned();
    }

    /// <summary>The live particles vanish too.</summary>
    public void Stop() => started = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => Stop();
}
