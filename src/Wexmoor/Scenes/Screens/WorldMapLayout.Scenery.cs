/*
 * Builds the land that the stage list scrolls over: a horizon, four landscapes with their
 * creatures and clouds, and the trucks on the road. LivingLand hangs the landscapes below one
 * RowRecycler and hands their animated things to a single AnimationManager, which a one-frame
 * animator state sets off. TravellingTruck hangs three truck runs below a recycler of twice that
 * step. BuildWorld passes both the list's last row, which limits how far the recyclers' index may
 * go below zero. Places go through On into local space: the rabbit at (440, 290) ends up at (80,
 * 30).
 */
namespace Wexmoor.Scenes;

// What lives on the land. Each landscape has one set of creatures and plants, which is carried to whichever row of that
// landscape is nearest to the view. Places are points of the ground's drawing.
public static partial class WorldMapLayout
{
    /// <summary>
    /// LivingLand gives these names to Shared together with the actors, and the glints of
    /// CrystalWood ask for Twinkle by the same constant, so both sides must keep using it.
    /// </summary>
    const string Ripple = "Ripple", Twinkle = "Twinkle";

    /// <summary>The heights above the first row, where the journey begins.</summary>
    static Node Horizon() => new Node("Horizon",
        new Backdrop("map_horizon") { ExtendsVertically = false, Pivot = new(0.5f, 0) }.On(360, 100),
        Sails().Scaled(0.7f).On(598, -226),
        Wick().On(462, -6)).InLayer(HorizonDepth);

    static AnimationManager LivingLand(int lastRow)
    {
        var manager = new AnimationManager { RandomLoop = true };
        manager.EarlyEffectActors.AddRange(Shared(Ripple, RippleActor), Shared(Twinkle, TwinkleActor));
        Node[] lands = [Meadow(), LotusPond(), CrystalWood(), LavaRidge()];
        foreach (var land in lands)
        {
            // Things without a WorldObjectAnimation yield null and are dropped. The clouds join
            // only after the search, so they are not asked for one.
            manager.AnimationObjs.AddRange(land.Children.Select(thing => thing.Find<WorldObjectAnimation>()).Where(kind => kind != null));
            land.Add(Clouds());
        }
        // The shared actors enter the tree below the meadow, after the loop, so that the search
        // over its children does not meet them.
        lands[0].Containing([.. manager.EarlyEffectActors]);

        const string Awake = "Awake";
        // Entering the state calls OnPlay one frame later, at the end of the clip, and not at
        // once. The selecter gets both the animator and the state's name, so the two must match.
        var stirring = new Animator().State(Awake, new Clip(Time.FrameSeconds).AtEnd(manager.OnPlay));
        return manager.InLayer(SceneryDepth).Containing(lands)
            .With(new RowRecycler(RowHeight) { MinIndex = -lastRow }, stirring, new WorldMapAnimSelecter(stirring, Awake));
    }

    static Node Meadow() => new("Meadow",
        Smoke(Color.White).On(240, 128),
        Sails().On(590, 481),
        Standing("map_sunflower").On(96, 300).Swaying(),
        Standing("map_sunflower").Scaled(0.85f).On(124, 318).Swaying(1.3f),
        Standing("map_sunflower").Scaled(0.9f).On(655, 618).Swaying(1.1f),
        Standing("map_rabbit").On(440, 290)
            .With(new Jump { UpMove = 16, DownMove = 16, RepeatTime = 0.3f }, new Spring { RepeatTime = 0.1f }),
        Standing("map_sheep").On(480, 548).With(new Spring { DelayTime = 1.2f }, new Reverse { DelayTime = 4 }),
        Standing("map_sheep").Scaled(0.8f).On(500, 612).With(new Reverse { DelayTime = 5.5f }),
        Puffing("map_dandelion", Color.White).On(262, 500),
        Fluttering("map_butterfly").On(120, 140),
        Fluttering("map_butterfly", 1.3f).On(640, 200));

    static Node LotusPond() => new("LotusPond",
        Afloat("map_duck").On(440, 280).With(new Reverse { DelayTime = 6 }),
        Afloat("map_boat", ripple: 1.7f).On(440, 520),
        Lotus("map_lotus_pink").On(520, 122),
        Lotus("map_lotus_white").On(92, 400),
        Lotus("map_lotus_pink").On(250, 486),
        Lotus("map_lotus_white").On(290, 132),
        Standing("map_frog").On(612, 126).With(new Jump { RepeatTime = 0.3f }, new Spring { RepeatTime = 0.1f }),
        Standing("map_reeds").On(668, 440).Swaying(),
        Standing("map_reeds").On(72, 590).Swaying(1.2f),
        Standing("map_reeds").Scaled(0.85f).On(70, 215).Swaying(1.4f));

    /// <summary>
    /// The Glint nodes have no picture and only mark where a twinkle plays. The first lies 78 above
    /// and 16 left of the crystal's own point, so moving the crystal means moving it too.
    /// </summary>
    static Node CrystalWood() => new("CrystalWood",
        Motes(Color.Hex(0x9CFFF0), rise: 10),
        Standing("map_crystal").On(552, 540).With(new Dounce { IsLoop = true, UpMove = 12, DownMove = 12 }),
        new Node("Glint").On(536, 462).With(new EffectActpr { EffectName = Twinkle, IsLoop = true }),
        new Node("Glint").On(62, 340).With(new EffectActpr { EffectName = Twinkle, IsCantLoop = true }),
        new Node("Glint").On(672, 296).With(new EffectActpr { EffectName = Twinkle, IsCantLoop = true }),
        Standing("map_owl").On(440, 296).With(new Rocking { RotateZ_Max = 6, RotateZ_Min = -6, RepeatTime = 0.6f }),
        Standing("map_glowcap").On(104, 304).With(new Spring { MinScale = 0.82f, DelayTime = 0.8f }),
        Standing("map_glowcap").On(436, 596).With(new Spring { MinScale = 0.82f, DelayTime = 1.4f }),
        Puffing("map_moonbell", Color.Hex(0x9CFFF0)).On(266, 500),
        Puffing("map_moonbell", Color.Hex(0xFFB8F4)).On(520, 132));

    static Node LavaRidge() => new("LavaRidge",
        Lava((470, 520), (530, 500), (590, 536), (520, 556), (660, 482), (270, 448)),
        Smoke(Color.Hex(0x8A6478), size: 2).On(205, 166),
        Motes(Color.Hex(0xFFA838), rise: 36),
        Standing("map_dragon").On(440, 304)
            .With(new Jump { RepeatTime = 0.4f }, new Spring { RepeatTime = 0.15f }, new Reverse { DelayTime = 3 }));

    /// <summary>One truck for every two rows. Each ends its run where the next begins, so they pass for one that never stops.</summary>
    static RowRecycler TravellingTruck(int lastRow)
    {
        // The integer division drops the odd row: a lastRow of 9 gives a MinIndex of -4. Three
        // runs of 1280 units span 3840, well over the view's height of 1800.
        return new RowRecycler(2 * RowHeight) { MinIndex = -lastRow / 2 }.Named(ControlNames.Trucks).InLayer(TruckDepth)
            .Containing(Run(), Run(), Run());

        static MotionPath Run()
        {
            // The second row's first point, (355, 20 + 640), is the first row's last, (355, 660).
            // Skipping it avoids a segment of no length and leaves 9 + 8 = 17 points.
            var road = new MotionPath([.. Road(0), .. Road(1)[1..]]);
            // The bobbing between 20 and 22 is local to the follower's node, so it adds to the
            // drive along the road. On the follower itself, both would set the same position.
            var truck = new Image("truck_small").With(Tweener.Position(new(0, 20), new(0, 22), 0.16f).PingPong());
            return road.Containing(new FollowMotionPath { motionPath = road, speed = 55, loop = true, startPosition = 0.09f }
                .Containing(truck));
        }
    }
}
