/*
 * Checks what the log says when a preferences file is damaged, unreadable or too large, or holds a
 * value of another type. xUnit builds a new instance for each case, so each case has its own
 * temporary folder, log and empty list of messages, and Dispose removes the folder. A case writes
 * its files first and then constructs Preferences, because that constructor already reads and
 * logs. The collected messages are then searched for paths, line numbers and phrases.
 */
namespace Quorvane.Engine.Tests.Storage;

/// <summary>
/// What the log tells a player about their file: which entry, on which line, where it is kept, and where play is saved.
/// </summary>
public sealed class ReportTests : IDisposable
{
    private const string Whole = """{"ints": {"Coins": 1234}}""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> logged = [];
    private readonly Log log = new();

    /// <summary>
    /// Subscribed before a Preferences is made, since its constructor already logs.
    /// </summary>
    public ReportTests() => log.Written += entry => logged.Add(entry.Message);

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    private string MeanwhilePath => FilePath + ".meanwhile";

    private string AsidePath => FilePath + ".unreadable";

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_entry_left_out_is_told_once_by_its_name_or_its_line()
    {
        File.WriteAllText(FilePath, """
            {"ints": {"Coins": 1234,
                      "Lives": yes,
                      Bare,
                      "Keys": "many"},
             "hats": {},
             oops,
             "strings": {}}
            """);

        _ = new Preferences(FilePath, log);

        Assert.Equal(5, logged.Count);
        Assert.All(logged, line => Assert.Contains(AsidePath, line));
        Assert.Single(logged, line => line.Contains("\"Lives\"") && line.Contains("line 2"));
        Assert.Single(logged, line => line.StartsWith("Line 3 of the section \"ints\"", StringComparison.Ordinal));
        Assert.Single(logged, line => line.StartsWith("The preference \"Keys\"", StringComparison.Ordinal));
        Assert.Single(logged, line => line.StartsWith("The section \"hats\"", StringComparison.Ordinal));
        Assert.Single(logged, line => line.StartsWith("Line 6 in ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_that_breaks_off_is_told_by_the_line_it_breaks_on_and_where_it_is_kept()
    {
        File.WriteAllText(FilePath, "{\"ints\": {\"Coins\": 1234},\n \"strings\": {\"List\": [1,\n 2,\n 3,\n");

        _ = new Preferences(FilePath, log);

        var line = Assert.Single(logged);
        Assert.Contains("line 2 cannot be read", line);
        Assert.Contains(AsidePath, line);
    }

    /// <summary>A file that cannot be read, what was played while it could not, and what becomes of play now.</summary>
    [Theory]
    [InlineData(null, "play starts afresh, and is saved in")]
    [InlineData("""{"ints": {"Coins": 5}}""", "play goes on from")]
    [InlineData("unreadable", "so nothing is saved")]
    public void A_file_that_cannot_be_read_is_told_with_where_play_is_saved(string? meanwhile, string told)
    {
        File.WriteAllText(FilePath, Whole);
        if (meanwhile is not null)
            File.WriteAllText(MeanwhilePath, meanwhile);

        // The main file is refused in each case. With "unreadable" the one beside it is refused
        // too, so its text is not parsed and only makes the file exist.
        Func<string, Stream> open = file => file == FilePath || meanwhile == "unreadable"
            ? throw new UnauthorizedAccessException("Denied.")
            : File.OpenRead(file);
        _ = new Preferences(FilePath, log, open);

        var line = Assert.Single(logged);
        Assert.Contains(told, line);
        Assert.Contains(MeanwhilePath, line);
    }

    [Fact]
    public void A_file_too_large_to_be_a_save_is_told_by_the_limit_read_or_written_and_where_it_was_moved()
    {
        File.WriteAllText(FilePath, new string(' ', Preferences.MaxFileBytes + 1));

        var preferences = new Preferences(FilePath, log);
        // Names, quotes and braces come on top of the text, so a text as long as the limit makes a
        // save over it and brings the second message.
        preferences.SetString("Name", new string('x', Preferences.MaxFileBytes));
        preferences.Flush();

        Assert.Equal(2, logged.Count);
        Assert.All(logged, line => Assert.Contains("1024 KB", line));
        Assert.Contains($"It is moved to {AsidePath}.", logged[0]);
    }

    /// <summary>A value read as another type is quoted in the log, but a long one only in part.</summary>
    [Theory]
    [InlineData(80, 80, "")]
    [InlineData(81, 80, "…")]
    [InlineData(5000, 80, "…")]
    public void A_value_of_another_type_is_quoted_at_most_eighty_characters_long(int length, int quoted, string cut)
    {
        File.WriteAllText(FilePath, "{\"strings\": {\"Coins\": \"" + new string('x', length) + "\"}}");

        _ = new Preferences(FilePath, log).GetInt("Coins");

        var line = Assert.Single(logged);
        // The comma before and the cut or comma after pin the length: 81 characters must show as
        // exactly 80 and an ellipsis, 80 as they are.
        Assert.Contains($", {new string('x', quoted)}{cut}, where", line);
    }
}
