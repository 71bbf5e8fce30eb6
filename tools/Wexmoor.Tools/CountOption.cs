/*
 * Turns a number below 1 into a parse error and falls back on a usual value.
 */
using System.CommandLine;

namespace Wexmoor.Tools;

/// <summary>An option that takes a whole number from 1 up.</summary>
sealed class CountOption : Option<int>
{
    public CountOption(string name, string description, int usual) : base(name)
    {
        (Description, DefaultValueFactory) = (description, _ => usual);
        Validators.Add(given =>
        {
            // Text that is no int passes here and is left to the option's own parsing.
            if (given.Tokens.Any(token => int.TryParse(token.Value, out var count) && count < 1))
                given.AddError($"{name} must be at least 1.");
        });
    }
}
