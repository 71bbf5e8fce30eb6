namespace Wexmoor.Tools;

/// <summary>A plan, and the ingredients that go into it in the order of their roles.</summary>
sealed record Recipe(Drawing Plan, IReadOnlyList<Ingredient> Ingredients)
{
    public const string FloorLetters = "fFxXO", AccentLetters = "oO", SquareLetter = "Q";

    const int MostIngredients = 3, MostAims = 2;

    /// <summary>Fewer cells than this do not show a pattern.</summary>
    const int FewestPainted = 10;

    /// <summary>Without a floor, a plan with fewer obstacles than this looks bare.</summary>
    const int PlentyPainted = 14;

    /// <summary>Where there is no floor and little else, the obstacle takes the floor's thick cells as well.</summary>
    public string ObstacleLetters => this[Role.Floor] is null && Plan.Count("bBxXQ") < PlentyPainted ? "bBxXQF" : "bBxXQ";

    public Ingredient? this[Role role] => Ingredients.FirstOrDefault(ingredient => ingredient.Role == role);

    /// <summary>The ingredients that are also goals. What only stands in the way of a floor or of food is none.</summary>
    public IEnumerable<Ingredient> Aims => Ingredients.Where(it => it.Goal != MissionKind.None && (
        Has(Pantry.Points) ? it == Pantry.Points
        : it.Role != Role.Obstacle || it == Pantry.Cream || it.Drop is not null || (this[Role.Floor] is null && !Has(Pantry.Food))));

    public bool IsSound =>
        Ingredients.Count is > 1 and <= MostIngredients && Aims.Count() <= MostAims
        && (this[Role.Floor] is not null || (this[Role.Obstacle] is not null && Plan.Count(ObstacleLetters) >= FewestPainted))
        && (this[Role.Square] is null || Plan.Count(SquareLetter) > 0)
        && (this[Role.Floor] is null || this[Role.Order] is null || Has(Pantry.Food) || Has(Pantry.Bears))
        && (!Has(Pantry.Churns) || Has(Pantry.Cream))
        && !Pantry.Clashes.Any(pair => Has(pair.Item1) && Has(pair.Item2));

    /// <summary>The mechanic that is drawn into a plan, if any.</summary>
    public static Ingredient? WorksOf(Drawing plan) =>
        plan.HasOwnGravity ? Pantry.Gravity : Pantry.All.FirstOrDefault(it => it.Role == Role.Works && plan.Count(it.Word) > 0);

    public bool Has(Ingredient ingredient) => Ingredients.Contains(ingredient);
}
