/*
 * Exercises Preferences on real files in a temporary folder that each case gets anew and Dispose
 * deletes. The usual path is to set or delete keys, call Flush or Close to bring them to disk, and
 * open a second Preferences on the same path, so that what is asserted comes from the file and not
 * from memory. Other cases write a file by hand before the constructor reads it, or look into the
 * .unreadable file beside it, where refused content is kept.
 */
using System.Text;

namespace Quorvane.Engine.Tests.Storage;

/// <summary>What the store keeps, deletes and sets aside, and what reaches the file at its limits.</summary>
public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Ñ takes two bytes in UTF-8, so this text is one byte longer than its count of characters.
    /// </summary>
    private const string Whole = """{"ints": {"Coins": 1234, "Lives": 3}, "strings": {"Name": "Ñu"}}""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> logged = [];
    private readonly Log log = new();

    public StoreTests() => log.Written += entry => logged.Add(entry.Message);

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    private string AsidePath => FilePath + ".unreadable";

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A file read as a device or a file that grows gives it: with no length, or with one short of what it holds.
    /// Padded in front, so that a file cut short loses its end.
    /// </summary>
    [Theory]
    [InlineData("no length", 0)]
    [InlineData("length 0", 0)]
    [InlineData("one byte short", 0)]
    [InlineData("no length", 1)]
    [InlineData("one byte short", 1)]
    public void A_file_up_to_the_limit_is_read_whole_whatever_length_it_gives(string given, int over)
    {
        var size = Preferences.MaxFileBytes + over;
        // PadLeft counts characters while the limit counts bytes, so the extra byte of Ñ is taken
        // off: a width of size - 1 characters gives a file of exactly size bytes.
        var content = Whole.PadLeft(size - (Encoding.UTF8.GetByteCount(Whole) - Whole.Length));
        File.WriteAllText(FilePath, content);
        var bytes = File.ReadAllBytes(FilePath);
        Assert.Equal(size, bytes.Length);

        // The store gets these bytes for whatever path it opens, while the real file on disk is
        // what is moved aside when it is over the limit.
        var preferences = new Preferences(FilePath, log, _ => new Unmeasured(bytes, given));

        if (over == 0)
        {
            Assert.Equal((1234, "Ñu"), (preferences.GetInt("Coins"), preferences.GetString("Name")));
            Assert.Empty(logged);
        }
        else
        {
            Assert.Empty(preferences.Keys);
            Assert.Equal(content, File.ReadAllText(AsidePath));
        }
    }

    /// <summary>Another name would start every player afresh.</summary>
    [Fact]
    public void The_save_is_named_after_the_game_in_the_users_data_folder()
    {
        var path = Preferences.PathInUserData("Vantrel");

        Assert.True(Path.IsPathRooted(path));
        Assert.EndsWith(Path.DirectorySeparatorChar + Path.Combine("Vantrel", "preferences.json"), path, StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_as_large_as_the_limit_is_written_and_one_byte_more_is_not()
    {
        var preferences = new Preferences(FilePath, log);
        preferences.SetString("Name", "");
        preferences.Flush();
        // The file saved with an empty name shows what the layout itself takes; one-byte letters
        // fill the rest, so the next save lands exactly on the limit.
        var name = new string('x', Preferences.MaxFileBytes - (int)new FileInfo(FilePath).Length);

        preferences.SetString("Name", name);
        preferences.Flush();

        Assert.Equal(Preferences.MaxFileBytes, new FileInfo(FilePath).Length);
        Assert.Equal(name, new Preferences(FilePath, log).GetString("Name"));
        preferences.SetString("Name", name + "x");
        preferences.Flush();
        Assert.True(preferences.LastWriteFailed);
        Assert.Equal(name, new Preferences(FilePath, log).GetString("Name"));
    }

    [Fact]
    public void A_store_in_memory_only_answers_a_key_of_another_type_with_the_fallback_and_sets_nothing_aside()
    {
        var preferences = new Preferences();
        preferences.SetInt("Coins", 5);

        Assert.Equal("none", preferences.GetString("Coins", "none"));
        // With no file there is nowhere to keep a piece, so SetAside leaves no trace and KeepAside
        // gives null.
        preferences.SetAside("Coins", "", "{x", "cannot be read");
        Assert.Equal(
            (5, false, null),
            (preferences.GetInt("Coins"), preferences.WasSetAside("Coins"), preferences.KeepAside("Coins")));
    }

    [Fact]
    public void Deleted_keys_leave_the_file_at_the_next_save_and_a_key_that_is_not_there_changes_nothing()
    {
        File.WriteAllText(FilePath, Whole);
        var preferences = new Preferences(FilePath, log);

        preferences.Delete("Missing");
        preferences.Flush();
        // Nothing was removed, so there is no change and Flush does not write.
        Assert.Equal(0, preferences.WriteCount);
        preferences.Delete("Coins");
        preferences.Delete("Lives");
        preferences.Flush();

        Assert.Equal(["Name"], new Preferences(FilePath, log).Keys);
    }

    [Fact]
    public void Infinities_are_saved_as_the_largest_numbers_and_NaN_as_nought()
    {
        var preferences = new Preferences(FilePath, log);
        preferences.SetFloat("Up", float.PositiveInfinity);
        preferences.SetFloat("Down", float.NegativeInfinity);
        preferences.SetFloat("Lost", float.NaN);
        preferences.Flush();

        var again = new Preferences(FilePath, log);
        // JSON has no number for these three values. The fallback of -1 tells a saved 0 from an
        // entry that was lost.
        Assert.Equal(
            (float.MaxValue, float.MinValue, 0f),
            (again.GetFloat("Up"), again.GetFloat("Down"), again.GetFloat("Lost", -1)));
        Assert.Empty(logged);
    }

    /// <summary>Written as a person or another program may write a whole number, and one too large to be one.</summary>
    [Theory]
    [InlineData("17.0", 17)]
    [InlineData("1.5e3", 1500)]
    [InlineData("-2147483648.0", int.MinValue)]
    [InlineData("2147483647.0", int.MaxValue)]
    [InlineData("2147483648.0", null)]
    [InlineData("-2147483649.0", null)]
    public void A_whole_number_written_with_a_point_is_read_while_it_fits(string written, int? read)
    {
        File.WriteAllText(FilePath, $$$"""{"ints": {"Coins": {{{written}}}}}""");

        var preferences = new Preferences(FilePath, log);

        Assert.Equal(read, preferences.Has("Coins") ? preferences.GetInt("Coins") : null);
        // Of these rows, those outside the range of int are refused and must be kept aside:
        // 2147483648.0 is one past int.MaxValue.
        Assert.Equal(read is null, File.Exists(AsidePath));
    }

    [Fact]
    public void A_text_with_a_quote_before_a_comma_or_a_brace_reads_back_as_it_was_set()
    {
        var preferences = new Preferences(FilePath, log);
        preferences.SetString("Name", "Ñu \"1, 2");
        // The text holds a backslash, a quote and then what looks like the end of one entry and
        // the start of another, so a reader that stopped at the first quote and brace would cut it
        // short.
        preferences.SetString("Note", "a \\\"}, \"b\": {");
        preferences.SetInt("Coins", 5);
        preferences.Flush();

        var again = new Preferences(FilePath, log);

        Assert.Equal(
            ("Ñu \"1, 2", "a \\\"}, \"b\": {", 5),
            (again.GetString("Name"), again.GetString("Note"), again.GetInt("Coins")));
        Assert.Empty(logged);
    }

    [Fact]
    public void Pieces_set_aside_under_one_name_are_each_kept_under_a_number_of_their_own()
    {
        var preferences = new Preferences(FilePath, log);

        preferences.SetAside("Record", "", "first", "cannot be read");
        preferences.SetAside("Record", "", "second", "cannot be read");
        preferences.SetAside("Record", "", "third", "cannot be read");

        // The file of set-aside pieces is laid out as a save, so Preferences can open it. The
        // first piece keeps the plain name and later ones count from 2.
        var aside = new Preferences(AsidePath, log);
        Assert.Equal(
            ("first", "second", "third"),
            (aside.GetString("Record"), aside.GetString("Record (2)"), aside.GetString("Record (3)")));
        Assert.Equal(3, logged.Count);
    }

    [Fact]
    public void What_is_set_aside_after_a_file_is_moved_aside_for_its_size_is_kept_beside_it_and_not_over_it()
    {
        var large = new string(' ', Preferences.MaxFileBytes) + Whole;
        File.WriteAllText(FilePath, large);
        var preferences = new Preferences(FilePath, log);
        preferences.SetString("Record", "{x");

        // The first aside name already holds the whole oversized file, so the piece goes to the
        // next name, ending in 2.
        Assert.Equal(AsidePath + "2", preferences.KeepAside("Record"));
        Assert.Equal(large, File.ReadAllText(AsidePath));
        Assert.Equal("{x", new Preferences(AsidePath + "2", log).GetString("Record"));
    }

    [Fact]
    public void A_write_that_fails_leaves_no_part_of_a_file_behind_and_is_done_again_on_closing()
    {
        File.WriteAllText(FilePath, Whole);
        var preferences = new Preferences(FilePath, log);
        // A folder under the name of the temporary file makes the write fail. The name, with the
        // process id in it, has to match the one the store uses, or the save goes through and the
        // test fails.
        var temporary = Directory.CreateDirectory($"{FilePath}.{Environment.ProcessId}.tmp");

        preferences.SetInt("Coins", 5);
        preferences.Flush();
        Assert.True(preferences.LastWriteFailed);
        temporary.Delete();
        // The change that failed to reach the file is still pending, so Close writes it now that
        // the way is free.
        preferences.Close();

        Assert.Equal((5, false), (new Preferences(FilePath, log).GetInt("Coins"), preferences.LastWriteFailed));

        // The temporary file is written, and cannot take the place of what is now a folder.
        File.Delete(FilePath);
        Directory.CreateDirectory(FilePath);
        preferences.SetInt("Coins", 6);
        preferences.Flush();

        Assert.True(preferences.LastWriteFailed);
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder.FullName));
    }

    /// <summary>
    /// Misreports its length while reads still hand out all the bytes, so a reader that trusts
    /// Length would stop too early.
    /// </summary>
    private sealed class Unmeasured(byte[] bytes, string given) : MemoryStream(bytes, writable: false)
    {
        public override bool CanSeek => given != "no length";

        /// <summary>
        /// Capacity is the size of the wrapped array, so the last arm gives one byte less than
        /// there is. Throwing is what a stream that cannot seek does here.
        /// </summary>
        public override long Length => given switch
        {
            "no length" => throw new NotSupportedException(),
            "length 0" => 0,
            _ => Capacity - 1,
        };
    }
}
