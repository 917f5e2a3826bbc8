/*
 * Checks the chosen language and the tables of terms. A restart keeps the data folder but starts a
 * new engine, so Open has to offer the languages and add the table again each time.
 */
namespace Kreo.Tests.Localization;

public sealed class PhrasebookTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_chosen_language_is_remembered_for_as_long_as_it_is_on_offer()
    {
        Assert.Equal("Play", Open("en", "es").Find("UI/play"));
        Engine.Phrasebook.Language = "es";

        // No frame runs between the choice and the restart, so remembering it must not depend on
        // one.
        run.Restart();
        Assert.Equal("Jugar", Open("en", "es").Find("UI/play"));

        run.Restart();
        // Spanish is no longer on offer, so the stored choice gives way to English.
        Assert.Equal("Play", Open("en").Find("UI/play"));
    }

    [Fact]
    public void A_faulty_table_is_named_in_the_log_and_spoils_no_other()
    {
        Phrasebook book = Open("en", "fr");
        book.AddTable("twice.json", """{ "UI/play": { "en": "Go" }, "UI/quit": { "en": "Quit" } }""");
        book.AddTable("flat.json", """{ "UI/back": "Back" }""");

        // The first definition of a term stands, and the rest of that table is still used. The
        // flat table adds nothing, as its term has no languages.
        Assert.Equal(["UI/play", "UI/quit"], book.Terms);
        Assert.Equal("Play", book.Find("UI/play"));
        // A missing translation gives null and not the English text.
        Assert.Null(book.Find("UI/play", "fr"));
        run.ExpectError("twice.json defines the term UI/play");
        run.ExpectError("flat.json");
    }

    private static Phrasebook Open(params string[] languages)
    {
        Engine.Phrasebook.Languages = languages;
        Engine.Phrasebook.AddTable("menu.json", """{ "UI/play": { "en": "Play", "es": "Jugar" } }""");
        return Engine.Phrasebook;
    }
}
