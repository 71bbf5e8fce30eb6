/*
 * Assembles the node tree of one block per call: picture, idle animations and particles. A builder
 * makes its image and animators first, and Shown then creates the item, stores its sprites by kind
 * and hangs the picture below it. Afterwards the builder hands the item references to those same
 * animators, so that the item can drive what is already in its tree. BlockTemplates calls these
 * builders and adds scores and flags. The order of Colors is shared by the per-colour arrays, so
 * an index means the same colour in all of them.
 */
namespace Wexmoor.Scenes;

/// <summary>The pictures and idle motions of the blocks. A block's first image is its picture, and the rest hangs below that.</summary>
public static class BlockLooks
{
    /// <summary>A cell's side in sprite units.</summary>
    public const float CellSize = 72;

    /// <summary>A sprite unit in the board's world units.</summary>
    public const float Unit = MatchDefine.BoardWidth / CellSize;

    /// <summary>
    /// The order is the index into the per-colour arrays, and the length sets how many colour
    /// numbers ByColorNumber counts. Flutterer reads entries 0 to 5 outright, so fewer than six
    /// colours would make it throw.
    /// </summary>
    public static readonly string[] Colors = ["red", "yellow", "green", "blue", "purple", "orange"];

    /// <summary>
    /// Counts from 1 with two digits: ("item", 3) gives item_01, item_02 and item_03. A count of
    /// zero gives an empty array, on which Plain would throw, and a negative one throws here.
    /// </summary>
    public static string[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(number => $"{name}_{number:00}")];

    /// <summary>
    /// Keeps the order of Colors: ("eater", "_full") starts with eater_red_full and
    /// eater_yellow_full.
    /// </summary>
    public static string[] ByColor(string name, string suffix = "") => Array.ConvertAll(Colors, color => $"{name}_{color}{suffix}");

    /// <summary>
    /// Shows the first sprite to begin with, so the array must hold at least one.
    /// </summary>
    public static T Plain<T>(string[] sprites) where T : Item, new() => Shown<T>(sprites, new Image(sprites[0]));

    /// <summary>Specials glint now and then, so that they stand out from the plain blocks.</summary>
    public static T Special<T>(string name) where T : Item, new() =>
        Shown<T>(ByColorNumber(color => $"item_0{color}_{name}"), new Image().Containing(Glints(rate: 0.9f)));

    public static Item Flutterer()
    {
        // The first wing frame of each colour serves twice: as the block's sprite by kind, and
        // below as the only frame of its flight list, so the wings hold still in flight.
        var spread = ByColorNumber(color => $"item_butterfly{color}_01");
        var butterfly = Shown<ButterFlyItem>(spread, new Image().With(new SpriteAnimation().Out(out var wings)));
        butterfly.SpriteAnim = wings;
        // The cargo hangs below the wings' node and so moves along with it. It starts without a
        // sprite, and Unit turns its offset of 24 sprite units into world units.
        butterfly.Cargo = wings.Node.Add(Image.Fitted(null, 50).At(0, -24 * Unit, -0.02f));
        // Each digit is one frame. Colour 1 gets frames 01, 02, 03, 02, which close into an even
        // beat when repeated, with no frame shown twice running.
        var beat = ByColorNumber(color => "1232".Select(frame => $"item_butterfly{color}_0{frame}").ToArray());
        (butterfly.List_IdleAnimSprite_1, butterfly.List_IdleAnimSprite_2, butterfly.List_IdleAnimSprite_3,
            butterfly.List_IdleAnimSprite_4, butterfly.List_IdleAnimSprite_5, butterfly.List_IdleAnimSprite_6) =
            (beat[0], beat[1], beat[2], beat[3], beat[4], beat[5]);
        (butterfly.List_FlyAnimSprite_1, butterfly.List_FlyAnimSprite_2, butterfly.List_FlyAnimSprite_3,
            butterfly.List_FlyAnimSprite_4, butterfly.List_FlyAnimSprite_5, butterfly.List_FlyAnimSprite_6) =
            ([spread[0]], [spread[1]], [spread[2]], [spread[3]], [spread[4]], [spread[5]]);
        return butterfly;
    }

    public static Item Orb()
    {
        // Serves as both the clip's length and the time of the curve's last key. The swirl then
        // ends a full turn on, at the angle where it began, and loops without a jump.
        const float TurnSeconds = 8;
        var swirl = new Image("rainbow_swirl");
        var turning = new Animator().State("Turn", new Clip(TurnSeconds, loop: true).Angle(swirl, new Curve(0).To(-360, TurnSeconds)));
        var glints = Glints(rate: 3);
        var sparkle = new ParticleManager { m_ListParticle = [glints] };

        // The wave shrinks from 0.85 to 0.3 while it fades in over the same 0.4 seconds, so the
        // light seems to be drawn inwards.
        var aura = new Node("Aura",
            new Image("fx_rays", 190, 190) { Color = Palette.Gold }.With(Tweener.Angle(0, 360, 3).Looping()),
            new Image("fx_rainbow_wave").With(Tweener.Scale(0.85f, 0.3f, 0.4f).Looping(), Tweener.Alpha(0, 1, 0.4f).Looping()));

        // The aura starts hidden. The item gets a reference to it, and its fade-in is set to run
        // when it is shown.
        var rainbow = Shown<RainbowItem>(["item_rainbow"], new Image("item_rainbow")
            .Containing(swirl.With(turning), new Image("rainbow_gloss"), sparkle.With(glints), aura.At(0, 0, 0.05f).Hidden()));
        (rainbow.ani_Rainbow, rainbow.pt_Rainbow, rainbow.Aura) = (turning, sparkle, aura.With(Tweener.Alpha(0, 1, 0.4f).OnShow()));
        return rainbow;
    }

    public static Item Owl()
    {
        const float BlinkEvery = 3.2f;
        var picture = new Image("owl_rest");
        // Nineteen resting frames to one blink: spread evenly over 3.2 seconds, a frame lasts
        // 0.16, and the eyes are shut that long once a round.
        var eyes = new Clip(BlinkEvery, loop: true).Frames(picture, [.. Enumerable.Repeat("owl_rest", 19), "owl_blink"]);
        var blinking = new Animator().State("Blink", eyes);
        // Starts disabled because the blink sets the frames of the same image, and the two would
        // overwrite each other. The item gets both, as SpriteAnim and SpriteAnimatro.
        var wings = new SpriteAnimation { Frames = Run("owl_strike", 0, 1, 2, 1), FramesPerSecond = 12, Enabled = false };
        var hover = Tweener.Position(new(0, -2 * Unit), new(0, 2 * Unit), 0.9f).PingPong();

        var owl = Shown<GhostItem>(["owl_rest", "owl_strike_0"], picture.With(blinking, wings, hover));
        (owl.SpriteAnim, owl.SpriteAnimatro) = (wings, blinking);
        return owl;
    }

    public static Item Clock()
    {
        var count = new Label(23) { Color = Palette.RedLine }.In(28, 28).At(0, -4 * Unit);
        return Shown<TimeBombItem>(ByColor("timebomb"), new Image().Containing(count)).Set(bomb => bomb.m_CountText = count);
    }

    public static Item Lizard()
    {
        var skin = new SpriteAnimation { FramesPerSecond = 16 };
        var chameleon = Shown<ChameleonItem>(ByColor("chameleon"), new Image().With(skin));
        chameleon.SpriteAnim = skin;
        // For red the frames are chameleon_red, chameleon_red_1 twice, and then the shift frames
        // 0, 1, 2 twice over, which all colours share. Nine frames at 16 a second take about 0.56
        // seconds.
        chameleon.List_ChangeAnim = Frames(color =>
            [$"chameleon_{color}", .. Run($"chameleon_{color}", 1, 1), .. Run("chameleon_shift", 0, 1, 2, 0, 1, 2)]);
        return chameleon;
    }

    public static Item Eater()
    {
        // Suffixes put after the colour's name, so that red's second frame is eater_red_open. The
        // nine frames last 0.75 seconds at 12 a second.
        string[] meal = ["", "_open", "_open", "_open", "_chew", "_chew", "", "_chew", ""];
        var jaws = new SpriteAnimation { FramesPerSecond = 12 };
        var invitation = new Node("Invitation",
            new Image("fx_ring") { Additive = true, Color = Palette.Gold }.At(0, 0, 0.005f)
                .With(Tweener.Scale(0.55f, 1.15f, 0.9f).Looping(), Tweener.Alpha(1.5f, 0, 0.9f).Looping()),
            Glints(rate: 5));

        var eater = Shown<JellyMon>(ByColor("eater"), new Image().With(jaws).Containing(invitation));
        (eater.SpriteAnim, eater.TouchEffect) = (jaws, invitation);
        eater.List_FullEatSprite = ByColor("eater", "_full");
        eater.List_EatAnim = Frames(color => Array.ConvertAll(meal, frame => $"eater_{color}{frame}"));
        return eater;
    }

    /// <summary>
    /// The picture must carry its animators before or after this call by reference, since only the
    /// item is returned. The name given here marks it as the block's picture.
    /// </summary>
    static T Shown<T>(string[] sprites, Image picture) where T : Item, new() =>
        new T { List_KindSprite = sprites }.Containing(picture.Named(ControlNames.Picture));

    /// <summary>
    /// Keeps the frames in the given order, repeats included, and does not pad the numbers as
    /// Numbered does.
    /// </summary>
    static string[] Run(string name, params int[] frames) => Array.ConvertAll(frames, frame => $"{name}_{frame}");

    /// <summary>
    /// Hands out numbers from 1, though the result counts from 0: number 1 lands at index 0, the
    /// place of red in Colors.
    /// </summary>
    static T[] ByColorNumber<T>(Func<int, T> ofColor) => [.. Enumerable.Range(1, Colors.Length).Select(ofColor)];

    static string[][] Frames(Func<string, string[]> ofColor) => [.. Colors.Select(ofColor)];

    /// <summary>
    /// The rate sets how busy a block looks. With a mean life of 0.575 seconds, 0.9 a second keeps
    /// about half a spark alive on average, and 5 a second nearly three. Size starts and ends at
    /// zero, so sparks do not pop in or out.
    /// </summary>
    static ParticleSystem Glints(float rate) => new("fx_spark")
    {
        Rate = rate,
        Loop = true,
        PlaysWhenShown = true,
        Additive = true,
        Box = new Vector2(46),
        Lifetime = (0.45f, 0.7f),
        Size = (16, 26),
        Spin = (-60, 60),
        SizeOverLife = new Curve(0).To(1, 0.4f, Ease.OutQuad).To(0, 1, Ease.InQuad),
    };
}
