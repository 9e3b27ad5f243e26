/*
 * Turns option text into a flat list of whole numbers. The parser made in Option hands the raw
 * token to Parse and turns a null from it into a command-line error.
 */
using System.CommandLine;
using System.Globalization;

namespace Maze.Playtest.Arguments;

/// <summary>Options that take whole numbers as "7", "1-30" or "1-5,100,1000".</summary>
public static class NumberRange
{
    public static Option<List<int>> Option(string name, string description, int fallback) => new(name)
    {
        Description = $"{description}, such as 7, 1-30 or 1-5,100.",
        DefaultValueFactory = _ => [fallback],
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = argument =>
        {
            var numbers = Parse(argument.Tokens[0].Value);
            if (numbers is null)
                argument.AddError($"{name} takes numbers and rising ranges, such as 1-5,100.");

            return numbers;
        },
    };

    /// <summary>Nothing if the text is no such list.</summary>
    public static List<int>? Parse(string text)
    {
        List<int> numbers = [];
        foreach (var ends in text.Split(',').Select(part => part.Split('-', 2)))
        {
            // A part without a dash has one end, which serves as both: "7" gives 7 to 7. "5-" and
            // "1-2-3" fail, as neither "" nor "2-3" is plain digits, and one bad part rejects the
            // whole text.
            if (Number(ends[0]) is not { } first || Number(ends[^1]) is not { } last || last < first)
                return null;

            numbers.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return numbers;

        static int? Number(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}
