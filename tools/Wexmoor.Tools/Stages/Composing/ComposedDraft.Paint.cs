using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tools;

// What each letter of the plan becomes, and what stands at the ends of its lanes.
sealed partial class ComposedDraft
{
    const int Middle = MaxX / 2;

    /// <summary>Food and bears need a way this long to be worth the trip.</summary>
    const int ShortestTrip = 5;

    Canvas Paint(Grade grade)
    {
        var canvas = new Canvas(plan, (letter, cell) => "fFbBxXoOQ".Contains(letter) ? WordsFor(letter, cell, grade) : null);
        var lanes = canvas.Lanes();
        var trips = lanes.Where(lane => lane.Length >= ShortestTrip).OrderBy(lane => Math.Abs(OffCentre(lane[0]) - 1.4f)).ToList();
        if (recipe.Has(Pantry.Food))
        {
            lanes.ForEach(lane => canvas.Add(lane[^1], "exit"));
            foreach (var (index, lane) in trips.Where(lane => plan.Letters[lane[0]] == '.').Take(2).Index())
                canvas.Add(lane[0], $"food{Menu[index % Menu.Length] + 1}");
        }
        if (recipe.Has(Pantry.Bears))
        {
            foreach (var den in trips.Select(lane => lane[^1]).Where(den => !recipe.ObstacleLetters.Contains(plan.Letters[den])))
                canvas.Add(den, OffCentre(den) % 2 == 0 && !Recipe.AccentLetters.Contains(plan.Letters[den]) ? "den+bear" : "den");
        }
        if (Number > Pantry.DispenserLesson && !plan.HasOwnGravity && Dispenser() is { } dispenser)
        {
            var places = trips.Where(lane => plan.Letters[lane[0]] == '.').Select(lane => canvas.HoleBefore(lane[0])).OfType<int>();
            foreach (var hole in places.GroupBy(OffCentre).FirstOrDefault(pair => pair.Key is > 0 and < Middle)?.ToArray() ?? [])
                canvas.Replace(hole, dispenser);
        }
        return canvas;
    }

    /// <summary>The dispenser for all that drops in this stage, if there is such a one.</summary>
    string? Dispenser() => SketchWords.Layers.Keys.FirstOrDefault(word => word.StartsWith('@')
        && word[1..].Split(',').ToHashSet().SetEquals(recipe.Ingredients.Select(it => it.Drop?.Word).OfType<string>()));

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
        var words = above is null ? "." : above.WordFor(grade, thick) + (above == Pantry.Crackers || above == Pantry.Rings ? Tint(cell) : "");

        var takesFloor = Recipe.FloorLetters.Contains(letter) && above != Pantry.Churns && above != Pantry.MagicCells;
        if (!takesFloor || recipe[Role.Floor] is not { } floor)
            return words;

        // Jam has no thickness: the less of it there is at the start, the harder the stage.
        return floor == Pantry.Spread && !thick && grade.Thickness > 1 ? words : $"{words}+{floor.WordFor(grade, thick)}";
    }

    /// <summary>Colours in mirrored stripes.</summary>
    string Tint(int cell) => $"{colors[OffCentre(cell) % 3]}";
}
