/*
 * Holds the fixed table of ingredients that Composer picks from, Recipe checks and ComposedDraft
 * paints. Those that other code or a clash must single out are properties; the rest exist only in
 * All. Ingredients are records and compare by value, so two entries must differ in some field to
 * be told apart.
 */
using static Wexmoor.Data.MissionKind;
using static Wexmoor.Tools.Role;

namespace Wexmoor.Tools;

/// <summary>Everything that stages are composed of.</summary>
static class Pantry
{
    public const int DispenserLesson = 161;

    /// <summary>
    /// Grade thickness picks the group, then the cell picks the digit, thin before thick. With
    /// UpToThree at thickness 2, a thin wafer cell becomes wafer2 and a thick one wafer3.
    /// </summary>
    const string UpToThree = "11 12 23", UpToFive = "12 23 35";

    /// <summary>
    /// Red makes this an aim and serves when Composer compares neighbours; ComposedDraft chooses
    /// the real colours. An appeal of 2.4 brings full merit after 30 / 2.4, so 13 stages unseen.
    /// </summary>
    public static Ingredient Colors { get; } = new(Order, "colors", 1, Red) { Appeal = 2.4f };
    public static Ingredient Food { get; } = new(Order, "food", 14, StrawberryCake) { Drop = new("food", 3, 2), Appeal = 3 };
    public static Ingredient Bears { get; } = new(Order, "bear", 71, Bear) { Drop = new("bear", 4, 1), Appeal = 1.8f };
    public static Ingredient Specials { get; } = new(Order, "specials", 24, Line) { Appeal = 1.6f };
    public static Ingredient Points { get; } = new(Order, "points", 16, Score) { Appeal = 0.7f };

    public static Ingredient Spread { get; } = new(Floor, "jam", 31, Jam) { Appeal = 1.6f };
    public static Ingredient Crackers { get; } = new(Obstacle, "cracker", 91, Cracker);
    public static Ingredient Cream { get; } = new(Obstacle, "cream", 61, IceCream) { Defences = "11 12 22", Appeal = 1.6f };
    /// <summary>
    /// Without a goal this is never an aim, and a recipe is sound with it only beside Cream. It is
    /// painted on O cells but not on o, and takes no floor.
    /// </summary>
    public static Ingredient Churns { get; } = new(Accent, "churn", 221);
    public static Ingredient Rings { get; } = new(Accent, "ring", 281);
    public static Ingredient MagicCells { get; } = new(Accent, "magic", 296);
    public static Ingredient JewelTrees { get; } = new(Square, "jewels", 266);

    /// <summary>
    /// For works the word is not painted: it lists the plan letters by which Recipe.WorksOf
    /// recognises them. Gravity is told by the plan's falls instead, and before the others.
    /// </summary>
    public static Ingredient Walls { get; } = new(Works, "#", 46);
    public static Ingredient Warps { get; } = new(Works, "i", 51);
    public static Ingredient Belts { get; } = new(Works, "<^>v", 81);
    public static Ingredient Gravity { get; } = new(Works, "", 101) { Appeal = 1.6f };

    /// <summary>
    /// Must stay below the properties it lists, since static initialisers run from top to bottom
    /// and would put nulls here. Order counts too: Composer takes the first ingredient of a role
    /// that is due for revision.
    /// </summary>
    public static IReadOnlyList<Ingredient> All { get; } =
    [
        Colors, Food, Bears, Specials, Points,

        new(Floor, "wafer", 8, Wafer) { Defences = UpToThree, Appeal = 4 },
        new(Floor, "cover", 41, Stele) { Defences = UpToThree, Appeal = 1.9f },
        Spread,

        new(Obstacle, "bread", 18, Bread) { Defences = UpToFive, Appeal = 1.6f },
        new(Obstacle, "ice", 21, IceCage) { Defences = UpToThree, Appeal = 1.3f },
        new(Obstacle, "donut", 27, Donut) { Drop = new("donut", 6, 1), Appeal = 0.8f },
        new(Obstacle, "lolly", 36, LollyCage) { Defences = UpToThree, Appeal = 1.3f },
        new(Obstacle, "spiral", 146, Spiral) { Drop = new("spiral", 7, 1) },
        new(Obstacle, "bottle", 176, Bottle) { Defences = "12 24 46", Drop = new("key", 3, 1) },
        new(Obstacle, "tree", 236, S_Tree) { Defences = UpToFive },
        Crackers, Cream,

        new(Accent, "ly", 2) { Appeal = 0.3f },
        new(Accent, "fly", 3) { Appeal = 0.3f },
        new(Accent, "ice+bomb", 21) { Appeal = 0.4f },
        new(Accent, "lolly+lc", 36) { Appeal = 0.3f },
        new(Accent, "time", 116, TimeBomb) { Drop = new("time", 2, 5), Appeal = 1.2f },
        new(Accent, "mystery", 191) { Drop = new("mystery", 4, 2) },
        new(Accent, "owl", 206) { Appeal = 0.7f },
        new(Accent, "chameleon", 251) { Drop = new("chameleon", 5, 1) },
        new(Accent, "bonusbomb", 311),
        new(Accent, "eater", 323),
        Churns, Rings, MagicCells,

        new(Square, "cake", 131),
        JewelTrees,

        Walls, Warps, Belts, Gravity,
    ];

    /// <summary>Pairs that spoil each other: food comes to rest on what cannot be broken, belts hide jam, and jam passes no warp.</summary>
    public static IReadOnlyList<(Ingredient, Ingredient)> Clashes { get; } =
    [
        (Food, Walls), (Food, Churns), (Food, JewelTrees), (Food, Spread),
        (Bears, Spread), (Bears, Warps), (Spread, Belts), (Spread, Warps), (Spread, Cream),
    ];
}
