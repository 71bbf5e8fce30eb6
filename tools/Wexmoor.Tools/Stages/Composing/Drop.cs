using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Tools;

/// <summary>A kind of block that keeps coming, one every so many moves, while the board has fewer than <paramref name="Most"/>.</summary>
/// <param name="Word">The block's word in a sketch.</param>
public sealed record Drop(string Word, int Most, int Every)
{
    /// <summary>Food enters the columns in which some stands at the start. What has a dispenser comes from nowhere else.</summary>
    public void AddTo(Stage s)
    {
        var dispensed = SketchWords.Layers.Any(layer => layer.Key.StartsWith('@') && layer.Key.Contains(Word)
            && s.panels.Any(cell => cell.Find(layer.Value) is not null));
        var followsFood = Word == "food" && !s.isUseGravity && Enumerable.Range(0, MaxX).Any(HasFood);
        bool[] columns = [.. Enumerable.Range(0, MaxX).Select(x => !dispensed && (!followsFood || HasFood(x)))];

        // Blocks that are there to be cleared in numbers come in twos, and never run out.
        var (fewest, atOnce) = Word is "donut" or "spiral" ? (2, 2) : (0, 1);
        switch (Word)
        {
            case "food":
                (s.foodSpawnLine, s.food_MaxExist, s.food_Interval, s.food_SpawnCnt) = (columns, Most, Every, atOnce);
                break;
            case "bear":
                (s.Bear_MaxExist, s.Bear_Interval) = (Most, Every);
                break;
            case "donut":
                (s.DonutSpawnLine, s.Donut_MinExist, s.Donut_MaxExist, s.Donut_Interval, s.Donut_SpawnCnt) =
                    (columns, fewest, Most, Every, atOnce);
                break;
            case "spiral":
                (s.SpiralSpawnLine, s.Spiral_MinExist, s.Spiral_MaxExist, s.Spiral_Interval, s.Spiral_SpawnCnt) =
                    (columns, fewest, Most, Every, atOnce);
                break;
            case "time":
                (s.TimeBombSpawnLine, s.TimeBomb_MaxExist, s.TimeBomb_Interval, s.TimeBomb_SpawnCnt) = (columns, Most, Every, atOnce);
                break;
            case "mystery":
                (s.MysterySpawnLine, s.Mystery_MaxExist, s.Mystery_Interval, s.Mystery_SpawnCnt) = (columns, Most, Every, atOnce);
                break;
            case "chameleon":
                (s.ChameleonSpawnLine, s.Chameleon_MaxExist, s.Chameleon_Interval, s.Chameleon_SpawnCnt) = (columns, Most, Every, atOnce);
                break;
            case "key":
                (s.KeySpawnLine, s.Key_MaxExist, s.Key_Interval, s.Key_SpawnCnt) = (columns, Most, Every, atOnce);
                break;
            default:
                throw new FormatException($"\"{Word}\" is nothing that can drop.");
        }

        bool HasFood(int x) => s.items.Where((item, cell) => cell % MaxX == x && item.IsFood).Any();
    }
}
