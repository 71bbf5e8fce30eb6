/*
 * Defines the "--stages" option, whose parser expands comma-separated numbers and ranges into one
 * array, in the order given and with repeats kept.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Wexmoor.Tools;

/// <summary>The option "--stages", which takes numbers and ranges.</summary>
static class StageListOption
{
    public static Option<int[]> Create(string whenLeftOut) => new("--stages")
    {
        Description = $"Stage numbers and ranges, such as 1-330,10001. {whenLeftOut}",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Parse,
    };

    static int[] Parse(ArgumentResult given)
    {
        List<int> stages = [];
        foreach (var range in given.Tokens.SelectMany(token => token.Value.Split(',')))
        {
            // Whatever is no number becomes 0 and is refused below. "7" has one end, which serves
            // as first and last; "5-" gives 5 and 0 and fails as a falling range.
            int[] ends = [.. range.Split('-').Select(end => ushort.TryParse(end, out var number) ? number : 0)];
            if (ends.Length <= 2 && ends[0] > 0 && ends[0] <= ends[^1])
                stages.AddRange(Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
            else
                given.AddError($"\"{range}\" is neither a stage number nor a range such as 1-330.");
        }
        return [.. stages];
    }
}
