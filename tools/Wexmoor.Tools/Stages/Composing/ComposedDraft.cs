/*
 * Turns a recipe into goals and a board. The constructor shuffles the colours, turns the plan if
 * need be and then derives the goals; Lay paints that plan for a grade and adds the drops and the
 * random settings. The seed and the counts in turns settle each choice, so laying a grade again
 * makes the same choices.
 */
namespace Wexmoor.Tools;

/// <summary>A stage made from a recipe.</summary>
sealed partial class ComposedDraft : Draft
{
    /// <summary>
    /// Menu wraps at this number and shifts by one dish each time round, so that pairs change: turn
    /// 1 gives dishes 1 and 2, turn 7 gives 2 and 3.
    /// </summary>
    const int Dishes = 6;

    static readonly Grade[] AllGrades = [new(4, 0), new(4, 1), new(5, 0), new(5, 1), new(5, 2), new(6, 1), new(6, 2)];
    static readonly Grade[] FourColorGrades = [new(4, 0), new(4, 1), new(4, 2)];

    readonly Recipe recipe;
    readonly Dictionary<Ingredient, int> turns;
    readonly long seed;
    readonly Drawing plan;

    /// <summary>A grade's colours are the first of these.</summary>
    readonly char[] colors = [.. MatchDefine.ColorLetters];

    /// <param name="turns">For each ingredient, how often it has been used before.</param>
    public ComposedDraft(int number, Recipe recipe, Dictionary<Ingredient, int> turns, long seed) : base(number)
    {
        (this.recipe, this.turns, this.seed) = (recipe, turns, seed);
        // This must come before the goals are set, since ColorGoal reads the shuffled order.
        new Rng(seed).Shuffle(colors);
        plan = recipe.Has(Pantry.Gravity) && !recipe.Plan.HasOwnGravity
            ? recipe.Plan.Turned(InTurn(Pantry.Gravity, ['>', '^', '<']))
            : recipe.Plan;
        Goals = [.. recipe.Aims.SelectMany(KindsOf).Select(kind => new Goal(kind))];
    }

    public override string Title =>
        $"{plan.Title}: {string.Join(", ", recipe.Ingredients.Where(it => it.Role != Role.Works).Select(it => it.Word))}";

    public override IReadOnlyList<Goal> Goals { get; }

    /// <summary>Among five colours bombs are too rare to be ordered.</summary>
    public override IReadOnlyList<Grade> Grades => Goals[0].Kind == MissionKind.Bomb ? FourColorGrades : AllGrades;

    /// <summary>Belts set off cascades by themselves, which a sixth colour keeps in check.</summary>
    public override int UsualGrade => recipe.Has(Pantry.Belts) ? Grades.Count - 2 : Grades.Count / 2;

    public override Goal? SideOrder => new(ColorGoal(0));

    /// <summary>Every other delivery is of two dishes.</summary>
    int[] Menu => [.. Enumerable.Range(turns[Pantry.Food], InTurn(Pantry.Food, [1, 2])).Select(dish => (dish + (dish / Dishes)) % Dishes)];

    public override Stage Lay(Grade grade)
    {
        const int LongestFuse = 20, FusePerThickness = 2;
        var stage = Paint(grade).ToStage(new Rng(seed)).WithColors(new string(colors, 0, grade.Colors));
        foreach (var ingredient in recipe.Ingredients)
            ingredient.Drop?.AddTo(stage);

        // A new generator, not the one ToStage drew from, keeps these picks the same in every
        // grade.
        var rng = new Rng(seed);
        stage.TimeBomb_FirstCount = LongestFuse - (FusePerThickness * grade.Thickness);
        stage.Mystery_SettingType =
            rng.Pick([MysterySettingType.Mystery_Basic, MysterySettingType.Mystery_Easy, MysterySettingType.Mystery_Bremo]);
        stage.S_Tree_SettingType = rng.Pick([S_TreeSettingType.Basic, S_TreeSettingType.Easy]);
        stage.JewelTreeItem = [ItemType.Line_X, ItemType.Line_Y, ItemType.Butterfly, rng.Pick([ItemType.Bomb, ItemType.Line_C])];
        return stage;
    }

    /// <summary>
    /// Turns has to hold the ingredient, or the lookup throws. With three variants, turn 4 takes
    /// the second.
    /// </summary>
    T InTurn<T>(Ingredient ingredient, IReadOnlyList<T> variants) => variants[turns[ingredient] % variants.Count];

    /// <summary>
    /// Places 0 and 1 are in play in every grade, as each grade has at least four colours. Mission
    /// kinds must follow Red in the order of ColorLetters.
    /// </summary>
    MissionKind ColorGoal(int place) => MissionKind.Red + MatchDefine.ColorLetters.IndexOf(colors[place]);

    IEnumerable<MissionKind> KindsOf(Ingredient aim) =>
        aim == Pantry.Colors ? Enumerable.Range(0, InTurn(aim, [2, 1])).Select(ColorGoal)
        : aim == Pantry.Food ? Menu.Select(dish => MissionKind.StrawberryCake + dish)
        : aim == Pantry.Specials ? [InTurn(aim, [MissionKind.Line, MissionKind.Bomb, MissionKind.Line])]
        : [aim.Goal];
}
