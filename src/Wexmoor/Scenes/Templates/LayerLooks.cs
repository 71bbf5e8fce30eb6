using static Wexmoor.Scenes.BlockLooks;

namespace Wexmoor.Scenes;

/// <summary>The pictures and moving parts of the layers. A layer's first image is its picture.</summary>
public static class LayerLooks
{
    /// <summary>Takes a hole's mask from behind the board to between the blocks that fall and those that fly.</summary>
    const float HoleMaskDepth = -1.5f;

    /// <summary>Takes a warp's mask to just behind the blocks at rest; one that passes the warp is further back.</summary>
    const float WarpMaskDepth = 0.815f;

    /// <summary>Keeps the colour wheel quieter than the block on it.</summary>
    const float WheelAlpha = 0.7f;

    const float ArrowSeconds = 0.6f;

    /// <summary>The six colours, and a seventh sprite that stands for a random one.</summary>
    public static string[] WithRandom(string name) => [.. Numbered(name, MatchDefine.MaxColor), $"{name}_rnd"];

    public static T Drawn<T>(params string[] sprites) where T : Panel, new() =>
        new T { List_Sprite = sprites }.Containing(new Image(sprites[0]).Named(ControlNames.Picture));

    public static T Hole<T>() where T : Panel, new() => new T().Containing(CellMask().At(0, 0, HoleMaskDepth));

    /// <param name="beyond">The side, up or down, on which the blocks are out of sight.</param>
    public static T Warp<T>(string sprite, int beyond) where T : Panel, new() =>
        Drawn<T>(sprite).Containing(CellMask().At(0, beyond * CellSize / 2 * Unit, WarpMaskDepth));

    public static Panel FoodExit() => new FoodArvPanel().Containing(
        new Image("panel_food_exit").With(Tweener.Position(new(0, -1 * Unit), new(0, -5 * Unit), 0.7f).PingPong()));

    public static Panel Spawner(string wares) => Drawn<CreatorPanel>($"panel_creator_{wares}")
        .Set(spawner => spawner.Containing(new Image("panel_creator_handle").At(0, -19 * Unit).OutNode(out spawner.sr_handle)));

    public static Panel IceCreamMachine() => Drawn<IceCreamCreatorPanel>("panel_icecream_creator")
        .Set(machine => machine.Containing(new Image("panel_icecream_creator_swirl").OutNode(out machine.AlphaAnimationRenderer)));

    public static Panel ColorWheel() => Drawn<MagicColorPanel>("panel_magic_color")
        .Set(cell => cell.Containing(new Image("panel_magic_wheel").OutNode(out cell.Wheel)).Node.Alpha = WheelAlpha);

    public static Panel JewelTree()
    {
        const float Half = CellSize / 2;
        Vector2[] sockets = [new(-40, 8), new(-17, 38), new(17, 38), new(40, 8)];
        var jewels = Numbered("panel_jewel", Stage.JewelCount)
            .Zip(sockets, (jewel, at) => new Image(jewel).At(at.X * Unit, at.Y * Unit))
            .ToArray();
        return new JewelTreePanel { m_ListJewel = jewels }
            .Containing(new Image("panel_jewel_tree").At(Half * Unit, -Half * Unit).Containing(jewels));
    }

    public static Panel Belt()
    {
        var belt = new ConveyerBeltPanel { List_Sprite = ["panel_belt_straight", "panel_belt_corner"] };
        return belt.Containing(
            new Image().Containing(
                RunningArrow(y: 31).OutNode(out belt.m_Active_1_1),
                RunningArrow(y: -31).OutNode(out belt.m_Active_1_2),
                new Node("Corner", new Image("panel_belt_arrow").At(0, 67 * Unit).Scaled(0.7f))
                    .At(-36 * Unit, -36 * Unit).With(Tweener.Angle(0, -90, ArrowSeconds).Looping()).Out(out belt.m_Active_2_1)),
            CellMask().Out(out belt.m_Mask),
            new Image("panel_belt_portal").OutNode(out belt.m_Particle));
    }

    static Image RunningArrow(float y) => new Image("panel_belt_arrow").Scaled(0.7f)
        .With(Tweener.Position(new(-36 * Unit, y * Unit), new(36 * Unit, y * Unit), ArrowSeconds).Looping());

    static Node CellMask() => new Mask(CellSize, CellSize).Node;
}
