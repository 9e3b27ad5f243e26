/*
 * Makes the options that take a single whole number. Seed sets no lower bound, while Positive adds
 * a validator that refuses anything below 1.
 */
using System.CommandLine;

namespace Maze.Playtest.Arguments;

/// <summary>Options that take one whole number.</summary>
public static class Numbers
{
    public static Option<int> Seed() => new("--seed")
    {
        Description = "The world's seed; one seed gives one game.",
        DefaultValueFactory = _ => 1,
    };

    public static Option<int> Positive(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            // With no token the fallback stands unchecked; text that is no number is left to the
            // option's own conversion to report.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                result.AddError($"{name} takes a number of 1 or more.");
        });
        return option;
    }
}
