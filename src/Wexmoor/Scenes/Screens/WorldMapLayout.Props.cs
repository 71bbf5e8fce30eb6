/*
 * Makes the moving pieces of the map's scenery: plants, floating things, smoke, lava, clouds, and
 * the mascot with his gestures. The helpers return unplaced pieces, so the caller decides where
 * they stand. Most motion is either a tweener on a node or a clip in an animator, and pieces that
 * move in two ways at once split the work between nested nodes. Shared makes the actors for
 * passing effects, such as the ripple and the twinkle, from a template.
 */
namespace Wexmoor.Scenes;

// The kinds of thing that the scenery is made of.
public static partial class WorldMapLayout
{
    /// <summary>
    /// Opacity over a particle's life, as a share from 0 to 1: full after a quarter, held until
    /// 0.55, then fading out, so that particles neither pop up nor vanish at once.
    /// </summary>
    static readonly Curve InAndOut = new Curve(0).To(1, 0.25f).Hold(0.55f).To(0, 1);

    /// <summary>A picture whose node is at its feet, so that it squashes and tilts about them.</summary>
    static Image Standing(string sprite) => new Image(sprite) { Pivot = new(0.5f, 0.08f) }.Named(sprite);

    static Image Swaying(this Image plant, float seconds = 1) =>
        plant.With(new Rocking { IsLoop = true, RotateZ_Max = 5, RotateZ_Min = -5, RepeatTime = seconds });

    /// <summary>
    /// The size of the ripple is set per piece, while the bob stays 4 up and 4 down. The random
    /// delay keeps neighbours from bobbing together.
    /// </summary>
    static Image Afloat(string sprite, float ripple = 1) => Standing(sprite).With(
        new Dounce { IsLoop = true, UpMove = 4, DownMove = 4, RandomStartDelay = true, EffectName = Ripple, EffectSize = ripple });

    static Image Lotus(string sprite) =>
        Standing(sprite).With(new csLotusAnim { delay = 0.6f, minMoveRange = 2, maxMoveRange = 4, minTime = 1.6f, maxTime = 2.6f });

    static Image Sails() => new Image("map_sails").With(Tweener.Angle(0, -360, 14).Looping());

    /// <summary>
    /// Bob and drift both set a position, so they need separate nodes or one would overwrite the
    /// other. The quick turn about the upright axis, 0 to 65 degrees in 0.16 seconds, narrows the
    /// picture like beating wings; pace slows the travel but not the beat.
    /// </summary>
    static Node Fluttering(string sprite, float pace = 1) => new("Flutter",
        new Node("Drift", new Image(sprite).With(
            new Tweener(0.16f, (node, share) => node.LocalAngles = new Vector3(0, 65 * share, 0)).PingPong(),
            Tweener.Position(new(0, -12), new(0, 12), 0.9f * pace).PingPong()))
        .With(Tweener.Position(new(-30, 0), new(30, 10), 3.1f * pace).PingPong()));

    /// <summary>A flower that gathers itself and lets a puff of pollen go.</summary>
    static csEffPlant Puffing(string sprite, Color pollen)
    {
        const float Puff = 3.4f, Cycle = 4;
        var plant = new csEffPlant();
        var picture = Standing(sprite);
        // The flower stands still until 2.9 seconds, sinks to 0.82 of its height by 3.3, shoots up
        // to 1.12 at 3.4 and settles by 4.
        var gather = new Curve(1).Hold(Puff - 0.5f).To(0.82f, Puff - 0.1f, Ease.InOutSine).To(1.12f, Puff).To(1, Cycle, Ease.OutElastic);
        // The width is 2 minus the height, so a flower squashed to 0.82 is 1.18 wide. The pollen
        // is let go at Puff, the moment of greatest height, so the event and the curve must keep
        // sharing that constant.
        var puffing = new Clip(Cycle, loop: true)
            .Track(gather, height => picture.Node.LocalScale = new(2 - height, height, 1))
            .Event(Puff, plant.playEff);
        var puff = new ParticleSystem("sparkle")
        {
            Color = pollen,
            Burst = 9,
            Lifetime = (1, 1.8f),
            Direction = (20, 160),
            Speed = (40, 90),
            Drag = 1.4f,
            Size = (10, 18),
        };
        // A random pace keeps flowers from puffing in step: the 4 second cycle lasts from about
        // 3.6 to 5 seconds.
        var animator = new Animator { Speed = Rng.Looks.Range(0.8f, 1.1f) }.State("Puffing", puffing);
        return plant.With(animator).Containing(picture, puff.At(0, 44));
    }

    /// <summary>
    /// The size scales speed and puffs alike but not rate or lifetime, so a plume keeps its shape:
    /// size 2 gives speeds of 40 to 52 and puffs of 44 to 60. The colour's own alpha is replaced by
    /// 0.8.
    /// </summary>
    static ParticleSystem Smoke(Color color, float size = 1) => new("map_smoke")
    {
        Color = color with { A = 0.8f },
        Loop = true,
        PlaysWhenShown = true,
        Rate = 1.8f,
        Lifetime = 2.6f,
        Direction = (62, 84),
        Speed = (20 * size, 26 * size),
        Size = (22 * size, 30 * size),
        Angle = (-30, 30),
        SizeOverLife = new Curve(0.4f).To(1.4f, 1),
        AlphaOverLife = InAndOut,
    };

    /// <summary>
    /// The motes start anywhere in a box as wide as the row and 160 less high. The rise is the top
    /// speed, and the slowest go at half of it.
    /// </summary>
    static ParticleSystem Motes(Color color, float rise) => new("glow")
    {
        Color = color,
        Additive = true,
        Loop = true,
        PlaysWhenShown = true,
        Rate = 6,
        Lifetime = (2, 3.5f),
        Box = new(RowWidth, RowHeight - 160),
        Direction = (60, 120),
        Speed = (rise / 2, rise),
        Size = (14, 30),
        AlphaOverLife = InAndOut,
    };

    static csEffLava Lava(params (float X, float Y)[] vents)
    {
        var lava = new csEffLava { minDelay = 0.35f, minSize = 0.6f, maxSize = 1.1f, bubbleScale = 1.6f, minTime = 0.8f, maxTime = 1.5f };
        // Both arrays follow the order of the vents, so the same index gives the blob and the
        // bubble of one vent, the bubble 6 lower. The nodes must also become children below, or
        // they would not be shown.
        lava.LavaUps = Array.ConvertAll(vents, vent => Standing("map_lava_blob").On(vent.X, vent.Y).Node);
        lava.LavaBubbles = Array.ConvertAll(vents, vent => new Image("map_lava_bubble").On(vent.X, vent.Y - 6).Node);
        return lava.Containing([.. lava.LavaUps, .. lava.LavaBubbles]);
    }

    /// <summary>A group that drifts along the cliff above the row, and a single cloud that lingers at its edge.</summary>
    static Node Clouds()
    {
        // The same three images go to Cloud and under its node, so what it moves is what is seen.
        Image[] group = [Vapour(0.8f).At(-20, 0), Vapour(0.55f).At(76, -20), Vapour(0.45f).At(-100, -24)];
        return new Node("Clouds",
            new Cloud(group).At(-150, 50).Containing(group),
            Vapour(0.8f).With(Tweener.Position(new(410, -110), new(340, -110), Rng.Looks.Range(9f, 14f)).PingPong())).InLayer(CloudDepth);

        static Image Vapour(float scale) => new Image("map_cloud") { Alpha = 0.94f }.Scaled(scale);
    }

    static CharacterIdle Wick()
    {
        const string Resting = "Initialize", Open = "mascot_greet", Shut = "mascot_greet_blink", Cheering = "mascot_cheer";
        var figure = new Image(Open, 117, 126) { Pivot = new(0.5f, 0.04f) };
        // No transition here starts a gesture; a gesture only names its way back to Resting.
        // Resting puts back the open-eyed picture, the height and the angle, so a new gesture that
        // changes anything else needs its reset added there.
        var animator = new Animator()
            .State(Resting, Motion(0.1f, Open).Y(figure, new Curve(0)).Angle(figure, new Curve(0)))
            .State("Eye", Motion(0.5f, Shut, Open, Shut, Open), then: Resting)
            .State("mouth", Motion(0.6f, Cheering).Y(figure, Hop(16)), then: Resting)
            .State("Idle", Motion(0.6f, Open).Y(figure, Hop(6)), then: Resting)
            .State("ear_move", Motion(0.6f, Open).Angle(figure, new Curve(0).To(5, 0.15f).To(-5, 0.45f).To(0, 0.6f)), then: Resting)
            .State("face", Motion(0.9f, Shut, Cheering, Cheering), then: Resting)
            .State("weapon", Motion(0.9f, "mascot_point"), then: Resting);
        return new CharacterIdle().With(animator).Containing(figure);

        Clip Motion(float seconds, params string[] frames) => new Clip(seconds).Frames(figure, frames);

        // The hop is back on the ground at 0.6 seconds, so a clip that uses it must last at least
        // that long.
        static Curve Hop(float height) => new Curve(0).To(height, 0.3f, Ease.OutQuad).To(0, 0.6f, Ease.InQuad);
    }

    /// <summary>
    /// Builds one actor from a template and gives it that template as its Origin. The picture comes
    /// as a function because each build needs an image of its own.
    /// </summary>
    static MyTweenerActor Shared(string name, Func<Image> picture)
    {
        var origin = new Template(name, () => new MyTweenerActor { IsPublicObj = true }.Containing(picture()));
        return origin.Build().Get<MyTweenerActor>().Set(actor => actor.Origin = origin);
    }

    /// <summary>
    /// The ring widens while it fades, both over one second, and lies behind the thing that made
    /// it.
    /// </summary>
    static Image RippleActor() =>
        new Image("map_ripple") { Order = -1 }.At(0, 6).With(Tweener.Scale(0.6f, 1.4f, 1), Tweener.Alpha(1, 0, 1));

    static Image TwinkleActor() => new Image("sparkle").With(Tweener.Scale(0, 1, 0.5f).PingPong(), Tweener.Angle(0, 90, 1.1f));
}
