using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tools;

// What each letter of the plan becomes, and what stands at the ends of its lanes.
sealed partial class ComposedDraft
{
    const int Middle = MaxX / 2;

    /// <summary>Food and bears need a way this long to be worth the trip.</summary>
    const int ShortestTrip = 5;
    const int FewestDens = 2;

    Canvas Paint(Grade grade)
    {
        var canvas = new Canvas(plan, (letter, cell) => "fFbBxXoOQ".Contains(letter) ? WordsFor(letter, cell, grade) : null);
        var lanes = canvas.Lanes();
        var trips = lanes.FindAll(lane => lane.Length >= ShortestTrip);
        var heads = trips.Select(lane => lane[0]).Where(head => plan.Letters[head] == '.').ToList();
        if (recipe.Has(Pantry.Food))
        {
            lanes.ForEach(lane => canvas.Add(lane[^1], "exit"));
            foreach (var (index, head) in InnermostPair(heads).Index())
                canvas.Add(head, $"food{Menu[index % Menu.Length] + 1}");
        }
        if (recipe.Has(Pantry.Bears))
        {
            var ends = trips.ConvertAll(lane => lane[^1]);
            var open = ends.FindAll(end => !(recipe.ObstacleLetters + Recipe.AccentLetters).Contains(plan.Letters[end]));
            foreach (var den in open.Count >= FewestDens ? open : ends)
                canvas.Add(den, OffCentre(den) % 2 == 0 && open.Contains(den) ? "den+bear" : "den");
        }
        if (Number > Pantry.DispenserLesson && !plan.HasOwnGravity && Dispenser() is { } dispenser)
        {
            foreach (var hole in InnermostPair(heads.Select(canvas.HoleBefore).OfType<int>().Where(hole => OffCentre(hole) < Middle)))
                canvas.Replace(hole, dispenser);
        }
        return canvas;
    }

    /// <summary>The dispenser for all that drops in this stage, if there is such a one.</summary>
    string? Dispenser() => SketchWords.Layers.Keys.FirstOrDefault(word => word.StartsWith('@')
        && word[1..].Split(',').ToHashSet().SetEquals(recipe.Ingredients.Select(it => it.Drop?.Word).OfType<string>()));

    /// <summary>The two of these cells that mirror each other nearest to the middle lane, if any do.</summary>
    IEnumerable<int> InnermostPair(IEnumerable<int> cells) =>
        cells.GroupBy(OffCentre).Where(twins => twins.Count() >= 2).MinBy(twins => twins.Key)?.Take(2) ?? [];

    /// <summary>How far a cell lies from the middle lane.</summary>
    int OffCentre(int cell) => Math.Abs((plan.Falls[cell] is '<' or '>' ? cell / MaxX : cell % MaxX) - Middle);

    string WordsFor(char letter, int cell, Grade grade)
    {
        if (letter == 'Q' && recipe[Role.Square] is { } square)
            return square.Word;

        var thick = char.IsUpper(letter) && letter != 'Q';
        var above = recipe[Role.Obstacle] is { } obstacle && recipe.ObstacleLetters.Contains(letter) ? obstacle
            : Recipe.AccentLetters.Contains(letter) && !(recipe.Has(Pantry.Churns) && letter == 'o') ? recipe[Role.Accent]
            : null;
        var tint = above == Pantry.Crackers || above == Pantry.Rings ? Tint(cell, grade) : "";
        var words = above is null ? "." : above.WordFor(grade, thick) + tint;

        var takesFloor = Recipe.FloorLetters.Contains(letter) && above != Pantry.Churns && above != Pantry.MagicCells;
        if (!takesFloor || recipe[Role.Floor] is not { } floor)
            return words;

        // Jam has no thickness: the less of it there is at the start, the harder the stage.
        return floor == Pantry.Spread && !thick && grade.Thickness > 1 ? words : $"{words}+{floor.WordFor(grade, thick)}";
    }

    /// <summary>Mirrored stripes of the first three colours in play; the easing after many fails takes away the last.</summary>
    string Tint(int cell, Grade grade) => $"{ColorLetters.Intersect(colors.Take(grade.Colors)).ElementAt(OffCentre(cell) % 3)}";
}
