/*
 * Tests Engine.Data on real files: records go out through Json.Write and Data.Write and come back
 * through Read, which gives Data.Read the parser Json.Read. xUnit builds a new instance per case,
 * so each case has its own GameRun, started before path is worked out and ended in Dispose.
 */
using System.IO;

namespace Kreo.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly string path = Engine.Data.PathOf("diary.json");

    /// <summary>
    /// Some rows are broken JSON, others are well formed but do not fit Diary: 1.5 is no int, 1e99
    /// is beyond a float, and the last row nests 100,000 deep.
    /// </summary>
    public static TheoryData<string> DamagedTexts =>
    [
        "",
        "null",
        "[]",
        """{ "title": "Mond""",
        """{ "title": 7 }""",
        """{ "title": "\ud800" }""",
        """{ "days": { "walked": 3 } }""",
        """{ "days": [{ "walked": 1.5 }] }""",
        """{ "days": [{ "camp": { "x": 1e99 } }] }""",
        new string('[', 100_000),
    ];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_record_comes_back_exactly_and_null_reads_as_missing()
    {
        var camp = new Vector2(0.1f, -1f / 3);
        Engine.Data.Write(path, Json.Write(new Diary { title = "Été", days = [new Day { camp = camp }] }, true));
        Diary? written = Read();
        // A null title or count falls back to its default, the unknown "odd" is skipped and the
        // null day is dropped, which leaves one.
        Diary sparse = Json.Read<Diary>("""{ "title": null, "odd": 1, "days": [null, { "walked": null }] }""");

        Assert.Equal(("Été", camp), (written?.title, written?.days[0].camp));
        Assert.Equal(("", 0), (sparse.title, Assert.Single(sparse.days).walked));
    }

    [Theory]
    [MemberData(nameof(DamagedTexts), DisableDiscoveryEnumeration = true)]
    public void A_damaged_file_is_moved_aside_and_named_in_the_log(string text)
    {
        // With this name taken, the broken file has to go to .damaged2 and leave the earlier one
        // as it was.
        File.WriteAllText(path + ".damaged", "an earlier one");
        File.WriteAllText(path, text);

        Assert.Null(Read());
        Assert.True(Engine.Data.Write(path, "{}"));

        Assert.Equal(text, File.ReadAllText(path + ".damaged2"));
        Assert.Equal("an earlier one", File.ReadAllText(path + ".damaged"));
        run.ExpectError(path + ".damaged2");
    }

    [Fact]
    public void A_write_that_fails_says_so_and_leaves_the_old_file_whole()
    {
        Engine.Data.Write(path, "old");
        // A directory in the place of path.new makes the write fail while path still holds the old
        // text.
        Directory.CreateDirectory(path + ".new");

        Assert.False(Engine.Data.Write(path, "new"));
        Assert.Equal("old", File.ReadAllText(path));
        run.ExpectError("Could not write " + path);
    }

    private Diary? Read() => Engine.Data.Read(path, Json.Read<Diary>);

    public sealed class Diary
    {
        public string title = "";
        public Day[] days = [];
    }

    public sealed class Day
    {
        public int walked;
        public Vector2 camp;
    }
}
