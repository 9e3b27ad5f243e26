/*
 * Puts Preferences before paths that are not a plain readable save: refused files, folders, links,
 * FIFOs, sockets, damaged JSON, and files that change before closing. Content can end up in three
 * places: the save itself, a .meanwhile file that takes play while the save cannot be read, and an
 * .unreadable file, numbered when that name is taken, that keeps what was refused. Cases arrange
 * the path, construct the store, and often open a second one to see what lasted. Two cases turn to
 * PreferencesLock, which must know one folder by different paths. Some need Unix tools such as
 * mkfifo and sh.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quorvane.Engine.Tests.Storage;

/// <summary>Files that are there but are not a save as it is written, or that change while the game runs.</summary>
public sealed class UnusualFileTests : IDisposable
{
    private const string Whole = """{"ints": {"Coins": 1234, "NormalHighscore": 17}, "strings": {"Name": "Ñu"}}""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<LogEntry> logged = [];
    private readonly Log log = new();

    public UnusualFileTests() => log.Written += logged.Add;

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    private string MeanwhilePath => FilePath + ".meanwhile";

    private string AsidePath => FilePath + ".unreadable";

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A file the player may not read, as one left by a run as another user, and the ways even the system's own user
    /// meets a path that cannot be read.
    /// </summary>
    [Theory]
    [InlineData("denied")]
    [InlineData("folder")]
    [InlineData("link to nothing")]
    [InlineData("link to itself")]
    public void A_file_that_cannot_be_read_is_never_written_over_and_play_is_saved_beside_it(string kind)
    {
        // Null leaves the store to open files itself; the denied case alone needs a delegate that
        // refuses, as the other three fail on the path itself.
        Func<string, Stream>? open = null;
        switch (kind)
        {
            case "denied":
                File.WriteAllText(FilePath, Whole);
                open = DenyingReadsOf(FilePath);
                break;
            case "folder":
                Directory.CreateDirectory(FilePath);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(FilePath, Path.Combine(folder.FullName, "elsewhere.json"));
                break;
            default:
                File.CreateSymbolicLink(FilePath, FilePath);
                break;
        }

        var before = Describe(FilePath);
        var preferences = new Preferences(FilePath, log, open);

        // On screen as a save that fails, from the start.
        Assert.Equal((0, true), (preferences.GetInt("Coins"), preferences.LastWriteFailed));
        Assert.Contains(FilePath, Assert.Single(logged).Message);
        preferences.SetInt("Coins", 5);
        preferences.Flush();
        Assert.Equal(before, Describe(FilePath));
        // Play went to the file beside the save, yet the flag stays up, since the player's own
        // file was not written.
        Assert.True(preferences.LastWriteFailed);

        // The next start that cannot read it either goes on from what was played meanwhile.
        var again = new Preferences(FilePath, log, open);
        Assert.Equal(5, again.GetInt("Coins"));
        again.SetInt("Coins", 6);
        again.Close();
        Assert.Equal(before, Describe(FilePath));
        Assert.Equal(6, new Preferences(MeanwhilePath, log).GetInt("Coins"));
    }

    [Fact]
    public void A_file_that_can_be_read_again_is_read_and_what_was_played_meanwhile_is_left_where_it_is()
    {
        File.WriteAllText(FilePath, Whole);
        var denied = new Preferences(FilePath, log, DenyingReadsOf(FilePath));
        denied.SetInt("Coins", 5);
        denied.Flush();
        // Drops the message of the refused start, so that the single one below belongs to the
        // second.
        logged.Clear();

        var allowed = new Preferences(FilePath, log);
        allowed.SetInt("Lives", 3);
        allowed.Flush();

        // The save wins over what was played meanwhile: 1234 is read and not 5, and the two are
        // not merged.
        Assert.Equal((1234, false), (allowed.GetInt("Coins"), allowed.LastWriteFailed));
        Assert.Equal(5, new Preferences(MeanwhilePath, log).GetInt("Coins"));
        Assert.Contains(MeanwhilePath, Assert.Single(logged).Message);
    }

    [Fact]
    public void Where_neither_the_file_nor_the_one_beside_it_can_be_read_nothing_is_written()
    {
        File.WriteAllText(FilePath, Whole);
        File.WriteAllText(MeanwhilePath, """{"ints": {"Coins": 5}}""");
        var preferences = new Preferences(FilePath, log, _ => throw new UnauthorizedAccessException("Denied."));

        preferences.SetInt("Coins", 6);
        preferences.Close();

        Assert.Equal(
            (Whole, """{"ints": {"Coins": 5}}"""), (File.ReadAllText(FilePath), File.ReadAllText(MeanwhilePath)));
        Assert.True(preferences.LastWriteFailed);
        Assert.Equal(2, logged.Count);
    }

    /// <summary>None of these is a save, and a FIFO opened to be read waits for a writer that may never come.</summary>
    [Theory]
    [InlineData("fifo")]
    [InlineData("socket")]
    [InlineData("device")]
    public void What_is_not_a_file_is_moved_aside_unopened_and_play_starts_afresh(string kind)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (kind)
        {
            case "fifo":
                using (var make = Process.Start("mkfifo", FilePath))
                    make.WaitForExit();
                break;
            case "socket":
                socket.Bind(new UnixDomainSocketEndPoint(FilePath));
                break;
            default:
                File.CreateSymbolicLink(FilePath, "/dev/null");
                break;
        }

        // Were it opened, a writer a moment later would let the test go on to fail, rather than wait forever.
        var waited = FilePath + ".waited";
        // sh takes the argument after the script as $0, so the path needs no quoting into the
        // script. After three seconds it leaves the .waited mark, then opens the FIFO for reading
        // and writing again and again, which frees a reader stuck on opening it, until there is no
        // FIFO at the path.
        using var writer = Process.Start(
            "sh",
            ["-c", "sleep 3; touch \"$0.waited\"; while [ -p \"$0\" ]; do : 3<> \"$0\"; sleep 0.1; done", FilePath]);
        var preferences = new Preferences(FilePath, log);
        writer.Kill();

        // No mark means the constructor was back within the three seconds, so it did not wait on
        // the FIFO. Killing the shell first keeps the mark from turning up late.
        Assert.False(File.Exists(waited));
        Assert.Empty(preferences.Keys);
        preferences.SetInt("Coins", 5);
        preferences.Flush();
        Assert.Equal(5, new Preferences(FilePath, log).GetInt("Coins"));
        Assert.True(Path.Exists(AsidePath));
        // The word is looked for with each kind, so the message for a socket or a device must hold
        // it too.
        Assert.Contains("FIFO", Assert.Single(logged).Message);
    }

    [Fact]
    public void Half_of_a_surrogate_pair_in_a_name_or_a_text_is_kept_as_it_was_written()
    {
        const string Content = """
            {"ints": {"\ud83d": 1, "Coins": 1234}, "\udc00": {},
             "strings": {"PlayerNote": "ab\ud83d",
                         "PowerUpsData": "{\"PowerUps\":[{\"pName\":\"Speed\ud83d\",\"level\":3}]}"}}
            """;
        File.WriteAllText(FilePath, Content);

        var preferences = new Preferences(FilePath, log);

        Assert.Equal(
            (1, 1234, "ab\ud83d"),
            (preferences.GetInt("\ud83d"), preferences.GetInt("Coins"), preferences.GetString("PlayerNote")));
        Assert.Equal("{\"PowerUps\":[{\"pName\":\"Speed\ud83d\",\"level\":3}]}", preferences.GetString("PowerUpsData"));
        // This is no known section, so it is set aside, and its name has to be escaped there as
        // well: half of a pair has no valid form in UTF-8.
        Assert.Contains("\"\\udc00\": {}", File.ReadAllText(AsidePath));

        // Written back as escapes, in a file that any JSON reader takes.
        preferences.SetInt("Coins", 5);
        preferences.Flush();
        var written = File.ReadAllText(FilePath);
        using (JsonDocument.Parse(written))
            Assert.Contains("\"PlayerNote\": \"ab\\ud83d\"", written);

        var again = new Preferences(FilePath, log);
        Assert.Equal(
            (1, "ab\ud83d", preferences.GetString("PowerUpsData")),
            (again.GetInt("\ud83d"), again.GetString("PlayerNote"), again.GetString("PowerUpsData")));
        using (JsonDocument.Parse(File.ReadAllText(AsidePath)))
            Assert.Single(logged);
    }

    /// <summary>The end of a file where it broke off, and the last value, if it is whole.</summary>
    [Theory]
    [InlineData("""", "strings": {"Name": "Ñu", "Data": "{\"PowerUps\":[]}" """", "{\"PowerUps\":[]}")]
    [InlineData(""", "strings": {"Name": "Ñu", "Data": "[1, 2]" // the end""", "[1, 2]")]
    [InlineData(""", "strings": {"Name": "Ñu"}, "ints": {"Data": 35""", null)]
    [InlineData(""", "strings": {"Name": "Ñu", "Data": "35""", null)]
    public void A_file_that_breaks_off_just_after_a_text_keeps_it_but_not_a_number_that_may_have_lost_digits(
        string end, string? kept)
    {
        // Each end is joined to an ints section already closed. The third opens ints again, and
        // Coins from the first must outlast that. Its 35 may be the start of 350, whereas a
        // closing quote proves a text whole; the fourth lacks that quote.
        File.WriteAllText(FilePath, """{"ints": {"Coins": 1234}""" + end);

        var preferences = new Preferences(FilePath, log);

        Assert.Equal((1234, "Ñu"), (preferences.GetInt("Coins"), preferences.GetString("Name")));
        Assert.Equal(kept, preferences.Has("Data") ? preferences.GetString("Data") : null);
        // Coins and Name make two entries, and Data the third when it is kept.
        Assert.Contains(kept is null ? "the 2 entries" : "the 3 entries", Assert.Single(logged).Message);
        Assert.Equal(File.ReadAllText(AsidePath), """{"ints": {"Coins": 1234}""" + end);
    }

    [Fact]
    public void What_is_set_aside_goes_past_a_folder_or_a_link_in_the_way_to_the_next_free_name()
    {
        // The plain name is a folder and the one ending in 2 a link to nothing, so the first free
        // name ends in 3.
        Directory.CreateDirectory(AsidePath);
        File.CreateSymbolicLink(AsidePath + "2", Path.Combine(folder.FullName, "nowhere"));
        File.WriteAllText(FilePath, """{"ints": {"Coins": 1234, "Lives": yes}}""");

        var preferences = new Preferences(FilePath, log);

        Assert.Equal(1234, preferences.GetInt("Coins"));
        Assert.Contains("yes", File.ReadAllText(AsidePath + "3"));
        Assert.Contains(AsidePath + "3", Assert.Single(logged).Message);
        // Writing through the dangling link would have created its target.
        Assert.False(File.Exists(Path.Combine(folder.FullName, "nowhere")));

        // A later start does not add to the file ending in 3 but takes 4. Coins is among the
        // floats here, so it is the GetInt call that sets it aside.
        File.WriteAllText(FilePath, """{"floats": {"Coins": 5}}""");
        _ = new Preferences(FilePath, log).GetInt("Coins");
        Assert.Equal(5, new Preferences(AsidePath + "4", log).GetFloat("Coins"));
    }

    /// <summary>What becomes of the file while the game runs, after a save or with none.</summary>
    [Theory]
    [InlineData("deleted", false)]
    [InlineData("deleted", true)]
    [InlineData("emptied", false)]
    [InlineData("edited", true)]
    [InlineData("replaced by a FIFO", false)]
    public void A_file_deleted_or_changed_while_the_game_runs_holds_what_the_game_knew_after_closing(
        string change, bool saved)
    {
        File.WriteAllText(FilePath, Whole);
        var preferences = new Preferences(FilePath, log);
        if (saved)
        {
            preferences.SetInt("Lives", 3);
            preferences.Flush();
        }

        if (change == "replaced by a FIFO")
        {
            File.Delete(FilePath);
            using var make = Process.Start("mkfifo", FilePath);
            make.WaitForExit();
        }
        else if (change == "deleted")
        {
            File.Delete(FilePath);
        }
        else
        {
            // The edit changes Coins to 99 and, being made from Whole, also lacks the Lives saved
            // above; the values the game knew must win.
            var text = change == "emptied" ? "" : Whole.Replace("1234", "99", StringComparison.Ordinal);
            File.WriteAllText(FilePath, text);
        }

        // No key has changed since the last read or save, so it is the state of the file that
        // makes Close write. A plain read of the FIFO would wait without end, so Close has to
        // notice what it is first.
        preferences.Close();

        var again = new Preferences(FilePath, log);
        Assert.Equal(
            (1234, 17, "Ñu"), (again.GetInt("Coins"), again.GetInt("NormalHighscore"), again.GetString("Name")));
        // One write comes from closing, and one more from the Flush where there was one.
        Assert.Equal(saved ? 2 : 1, preferences.WriteCount);
        Assert.Empty(logged);
    }

    [Fact]
    public void A_file_as_the_game_last_read_or_wrote_it_is_not_written_again_on_closing()
    {
        File.WriteAllText(FilePath, Whole);
        var preferences = new Preferences(FilePath, log);
        preferences.Close();
        preferences.SetInt("Lives", 3);
        preferences.Flush();
        preferences.Close();

        // The one write is the Flush. Neither Close writes, as the file still is what the store
        // last read or wrote, and the first Close leaves the store usable.
        Assert.Equal(1, preferences.WriteCount);
    }

    [Theory]
    [InlineData("coins")]
    [InlineData(" Coins ")]
    public void A_key_the_game_asks_for_in_other_letters_is_said_to_be_unused_once(string written)
    {
        File.WriteAllText(FilePath, $$$"""{"ints": {"{{{written}}}": 1234, "Lives": 3}}""");
        var preferences = new Preferences(FilePath, log);

        // Asking whether it is there is asking for it.
        Assert.False(preferences.Has("Coins"));
        Assert.Single(logged);
        // The near name is not taken for the key, so Coins gives 0, and asking twice more adds no
        // message.
        Assert.Equal(
            (0, 0, 3), (preferences.GetInt("Coins"), preferences.GetInt("Coins"), preferences.GetInt("Lives")));
        // No entry resembles this key, so it must bring no message.
        _ = preferences.GetInt("Missing");

        var line = Assert.Single(logged).Message;
        Assert.Contains($"\"{written}\"", line);
        Assert.Contains("\"Coins\"", line);
    }

    [Fact]
    public void Values_too_large_for_a_save_are_not_written_so_the_file_before_them_still_starts_the_game()
    {
        File.WriteAllText(FilePath, Whole);
        var preferences = new Preferences(FilePath, log);

        // Below what the JSON writer refuses, above what is read as a save, in characters or only in bytes.
        foreach (var text in (string[])[new('x', Preferences.MaxFileBytes), new('Ñ', Preferences.MaxFileBytes / 2)])
        {
            // The second text has half as many characters as the limit has bytes, but each Ñ is
            // two bytes, so it fills the limit just as the first does, and the layout around it
            // goes over.
            preferences.SetString("Name", text);
            preferences.Flush();

            Assert.True(preferences.LastWriteFailed);
            Assert.Equal(Whole, File.ReadAllText(FilePath));
        }

        // Two failed saves in a row bring one message; the flag is what shows that saving still
        // fails.
        Assert.Single(logged);
        preferences.SetString("Name", "Ñu");
        preferences.Flush();
        Assert.False(preferences.LastWriteFailed);
    }

    [Fact]
    public void Two_ways_to_one_folder_that_cannot_be_written_to_take_one_lock()
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data")).FullName;
        // With a file where the folder should be, no lock file can be made beside the save, so the
        // lock is taken at RuntimeLockPath.
        File.WriteAllText(Path.Combine(data, "Vantrel"), "a file where the folder should be");
        var alias = Path.Combine(folder.FullName, "alias");
        Directory.CreateSymbolicLink(alias, "data");
        var (path, other) = (Path.Combine(data, "Vantrel", "preferences.json"),
            Path.Combine(alias, "Vantrel", "preferences.json"));

        try
        {
            // Held to the end of the try block, so the attempt through the alias meets a lock in
            // use and gets null. It is released before the finally block deletes its file.
            using var first = PreferencesLock.TryTake(path);
            Assert.True(first?.IsHeld);
            Assert.Null(PreferencesLock.TryTake(other));
        }
        finally
        {
            File.Delete(PreferencesLock.RuntimeLockPath(path));
        }

        Assert.Equal(PreferencesLock.RuntimeLockPath(path), PreferencesLock.RuntimeLockPath(other));
    }

    /// <summary>A text as a person may escape it, what it holds, and whether a JSON reader takes that.</summary>
    [Theory]
    [InlineData(@"tab\tline\nfeed\fback\bret\r", "tab\tline\nfeed\fback\bret\r", true)]
    [InlineData(@"\""quoted\"" \\ \/ \u0001\u001F", "\"quoted\" \\ / \u0001\u001f", true)]
    [InlineData(@"\ud83d\ude00 Ñ \u00d1 \u20AC", "\ud83d\ude00 Ñ Ñ €", true)]
    [InlineData(@"\udc00 first, last \ud83d", @"\udc00 first, last \ud83d", false)]
    public void A_text_is_read_as_it_is_escaped_and_written_back_so_that_it_reads_the_same(
        string escaped, string text, bool whole)
    {
        // An attribute cannot hold half of a pair: it is given as its escape.
        text = Regex.Replace(
            text, @"\\u([0-9a-f]{4})", code => ((char)Convert.ToInt32(code.Groups[1].Value, 16)).ToString());
        // Of the four rows the last alone has such escapes in its expected text; the others hold
        // real characters already. The escaped form goes into the file untouched.
        File.WriteAllText(FilePath, $$$"""{"strings": {"Note": "{{{escaped}}}"}, "ints": {"Coins": 1}}""");

        var preferences = new Preferences(FilePath, log);
        Assert.Equal(text, preferences.GetString("Note"));
        preferences.SetInt("Coins", 2);
        preferences.Flush();

        using (var document = JsonDocument.Parse(File.ReadAllText(FilePath)))
        {
            var note = document.RootElement.GetProperty("strings").GetProperty("Note");
            // GetString throws on half of a pair, so for the last row it is not called: null
            // stands on both sides, and what is checked is that the file parses and has a Note.
            Assert.Equal(whole ? text : null, whole ? note.GetString() : null);
        }

        Assert.Equal(text, new Preferences(FilePath, log).GetString("Note"));
        Assert.Empty(logged);
    }

    [Fact]
    public void The_file_is_written_in_one_layout_with_each_number_as_it_was_set()
    {
        var preferences = new Preferences(FilePath, log);
        preferences.SetInt("Coins", -5);
        preferences.SetFloat("Music", 0.1f);
        preferences.SetFloat("Far", float.MaxValue);
        preferences.SetFloat("Small", 1e-5f);
        preferences.Flush();

        // Sections come in a fixed order, and strings is written though empty. Keys are sorted:
        // Far was set after Music and comes before it.
        Assert.Equal(
            """
            {
              "ints": {
                "Coins": -5
              },
              "floats": {
                "Far": 3.4028235E+38,
                "Music": 0.1,
                "Small": 1E-05
              },
              "strings": {}
            }
            """,
            File.ReadAllText(FilePath));
        var again = new Preferences(FilePath, log);
        // Each float is written with just enough digits to read back as the same value, so these
        // comparisons are exact.
        Assert.Equal(
            (0.1f, float.MaxValue, 1e-5f), (again.GetFloat("Music"), again.GetFloat("Far"), again.GetFloat("Small")));
    }

    [Fact]
    public void What_is_set_aside_is_a_file_that_any_JSON_reader_takes_with_each_entry_in_its_section()
    {
        // Refused on reading are a text and a fraction among the ints, a text among the floats, a
        // number among the strings, and two unknown sections, one of which is not even an object.
        // Keys is valid and stays until it is asked for as a text.
        File.WriteAllText(FilePath, """
            {"ints": {"Coins": "many", "Lives": 1.5, "Keys": 2}, "floats": {"Music": "loud"}, "hats": {"Top": [1]},
             "boots": 3, "strings": {"Name": "Ñu", "Count": 4}}
            """);
        var preferences = new Preferences(FilePath, log);
        _ = preferences.GetString("Keys");
        // The second argument is added to the name, giving "Name at 0" in the strings section. The
        // piece {x is not JSON, so it is kept as a text.
        preferences.SetAside("Name", "at 0", "{x", "cannot be read");

        using var aside = JsonDocument.Parse(File.ReadAllText(AsidePath));
        var root = aside.RootElement;
        Assert.Equal(
            ["ints", "floats", "strings", "hats", "boots"], root.EnumerateObject().Select(member => member.Name));
        // GetRawText gives a value as it stands in the file, quotes included, so the text "many"
        // cannot pass for a bare word.
        Assert.Equal(
            ("\"many\"", "1.5", "2", "\"loud\"", "4", "{x", "[1]", "3"),
            (root.GetProperty("ints").GetProperty("Coins").GetRawText(),
                root.GetProperty("ints").GetProperty("Lives").GetRawText(),
                root.GetProperty("ints").GetProperty("Keys").GetRawText(),
                root.GetProperty("floats").GetProperty("Music").GetRawText(),
                root.GetProperty("strings").GetProperty("Count").GetRawText(),
                root.GetProperty("strings").GetProperty("Name at 0").GetString(),
                root.GetProperty("hats").GetProperty("Top").GetRawText(),
                root.GetProperty("boots").GetRawText()));
    }

    [Theory]
    [InlineData("alias", "data")]
    [InlineData("alias", "./hop")]
    [InlineData("deep/alias", "../data")]
    [InlineData("loop", "loop")]
    public void A_folder_reached_through_links_is_known_by_its_real_path(string link, string target)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data")).FullName;
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "hop"), "data");
        var at = Path.Combine(folder.FullName, link);
        Directory.CreateDirectory(Path.GetDirectoryName(at)!);
        // A relative target is taken from the folder of the link, so from deep, ../data is the
        // data folder above it. The second row makes a chain: alias leads to hop, and hop to data.
        File.CreateSymbolicLink(at, target);

        // Vantrel and the file in it do not exist, so the path has to be resolved as far as it is
        // there and the rest kept.
        var real = PreferencesLock.RealPath(Path.Combine(at, "Vantrel", "preferences.json"));

        // A loop leads to no real folder, so the path must come back as it was given.
        Assert.Equal(link == "loop" ? Path.Combine(at, "Vantrel", "preferences.json")
            : Path.Combine(data, "Vantrel", "preferences.json"), real);
    }

    /// <summary>
    /// Throws for this one path, compared as a string, and opens others for real, so the .meanwhile
    /// file stays readable. File permissions would not do the same, as they do not hold back the
    /// superuser.
    /// </summary>
    private static Func<string, Stream> DenyingReadsOf(string path) => file => file == path
        ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : File.OpenRead(file);

    /// <summary>What is at the path: a file's text, a folder, or where a link leads.</summary>
    private static string Describe(string path) => new FileInfo(path) switch
    {
        { LinkTarget: { } target } => $"link to {target}",
        { Exists: true } => File.ReadAllText(path),
        _ => Directory.Exists(path) ? "folder" : "nothing",
    };
}
