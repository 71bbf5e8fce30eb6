namespace Wexmoor.Tools;

/// <summary>
/// Fills the gaps between the drawn stages. For each it tries many recipes out of what the player has been taught, and takes
/// the one that has most to offer that has not been seen for a while.
/// </summary>
sealed class Composer(long seed)
{
    const int Tries = 600;
    const float ChanceIfDue = 0.7f;

    /// <summary>After this many stages a plan is as good as new.</summary>
    const int PlanMemory = 150;

    /// <summary>After this many stages an ingredient is as missed as it can be.</summary>
    const int IngredientMemory = 30;

    /// <summary>A new mechanic returns so many stages after its lesson.</summary>
    static readonly int[] Revisions = [2, 4, 7];

    readonly Rng rng = new(seed);
    readonly List<Drawing> plans = Drawing.ReadAll("Plans");
    readonly Dictionary<int, Draft> drafts =
        Drawing.ReadAll("Stages").Select(Draft (drawing) => new DrawnDraft(drawing)).ToDictionary(it => it.Number);
    readonly List<(int Stage, Recipe Recipe)> served = [];

    /// <summary>Every stage of the campaign and the special missions, by number.</summary>
    public List<Draft> Compose()
    {
        foreach (var stage in Enumerable.Range(1, Campaign.LastStage).Where(stage => !drafts.ContainsKey(stage)))
        {
            var recipe = Enumerable.Range(0, Tries).Select(_ => Invent(stage))
                .Where(recipe => Suits(recipe, stage)).MaxBy(recipe => Merit(recipe, stage))!;
            drafts[stage] = new ComposedDraft(stage, recipe, Turns(recipe), (long)rng.Next());
            served.Add((stage, recipe));
        }
        return [.. drafts.Values.OrderBy(draft => draft.Number)];
    }

    /// <summary>The chance that a recipe has something in a role.</summary>
    static float Chance(Role role) => role switch { Role.Obstacle => 0.85f, Role.Floor => 0.6f, Role.Works => 0.15f, _ => 0.45f };

    static bool IsDue(Ingredient ingredient, int stage) => Revisions.Contains(stage - ingredient.Lesson);

    Recipe Invent(int stage)
    {
        var plan = rng.Pick(plans);
        List<Ingredient> ingredients = [];
        foreach (var role in Enum.GetValues<Role>())
        {
            // Gravity can be turned on any plan. All other works come with the plans that they are drawn in.
            var choices = (role == Role.Works ? [Pantry.Gravity] : Pantry.All).Where(it => it.Role == role && it.Lesson < stage).ToList();
            if (role == Role.Works && Recipe.WorksOf(plan) is { } builtIn)
                ingredients.Add(builtIn);
            else if (choices.Find(it => IsDue(it, stage)) is { } due && rng.Value() < ChanceIfDue)
                ingredients.Add(due);
            else if (choices.Count > 0 && rng.Value() < Chance(role))
                ingredients.Add(rng.Pick(choices));
        }
        return new(plan, ingredients);
    }

    /// <summary>
    /// No stage leads with the goal of a neighbour, and a plan never returns with the same floor or obstacle. Bears come at too
    /// steady a pace for a hard stage, which they would make either easy or hopeless.
    /// </summary>
    bool Suits(Recipe recipe, int stage) =>
        recipe.IsSound && recipe.Ingredients.All(it => it.Lesson < stage)
        && !(Campaign.IsHard(stage) && recipe.Has(Pantry.Bears))
        && !LeadsWith(stage - 1, recipe) && !LeadsWith(stage + 1, recipe)
        && !served.Exists(earlier => earlier.Recipe.Plan == recipe.Plan
            && (earlier.Recipe[Role.Floor] == recipe[Role.Floor] || earlier.Recipe[Role.Obstacle] == recipe[Role.Obstacle]));

    bool LeadsWith(int stage, Recipe recipe) => drafts.GetValueOrDefault(stage)?.Goals[0].Kind is { } lead
        && recipe.Aims.First().Goal is var goal && (lead == goal || (lead.Family == goal.Family && goal.Family != MissionType.OrderN));

    float Merit(Recipe recipe, int stage)
    {
        const float PerPlan = 4, PerRevision = 10, PerSquare = 1, PerLayering = 0.08f;
        var missed = recipe.Ingredients.Average(it => Math.Min(1, it.Appeal * Since(stage, earlier => earlier.Has(it)) / IngredientMemory));
        return (PerPlan * Math.Min(1, (float)Since(stage, earlier => earlier.Plan == recipe.Plan) / PlanMemory))
            + missed
            + (PerRevision * recipe.Ingredients.Count(it => IsDue(it, stage)))
            + (recipe.Plan.Count(Recipe.SquareLetter) > 0 && recipe[Role.Square] is null ? -PerSquare : 0)
            + (recipe[Role.Floor] is not null && recipe[Role.Obstacle] is not null ? PerLayering : 0);
    }

    int Since(int stage, Predicate<Recipe> wanted) =>
        served.FindLastIndex(earlier => wanted(earlier.Recipe)) is >= 0 and var index ? stage - served[index].Stage : PlanMemory;

    /// <summary>How many stages have had each of a recipe's ingredients, so that their variants come round in turn.</summary>
    Dictionary<Ingredient, int> Turns(Recipe recipe) =>
        recipe.Ingredients.ToDictionary(it => it, it => served.Count(earlier => earlier.Recipe.Has(it)));
}
