using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

/// <summary>Sets everything said in the game's own speech bubble, a bubble at a time, in each language.</summary>
public sealed class BubbleTests
{
    private const int MostLines = 2;

    [Fact]
    public void Every_line_of_every_dialogue_takes_two_lines_of_the_bubble_at_most()
    {
        using GameRun run = InWorld(hasGifts: false);
        Label words = DialogueSystem.Instance.bubbleText;
        Assert.True(words.Scenelet.Require<UiRect>().Bounds.Width > 0, "The bubble's words have no room to wrap in.");

        Phrasebook book = Engine.Phrasebook;
        List<string> tooFull = [];
        foreach (string term in book.Terms.Where(IsDialogue).Order())
        {
            foreach (string language in book.Languages)
            {
                foreach (string line in BaseDialogue.SplitLines(book.Find(term, language) ?? ""))
                {
                    words.Text = line;
                    if (Crowding(words) is string fault)
                    {
                        tooFull.Add($"{term} in {language} {fault}: {line.ReplaceLineEndings(" / ")}");
                    }
                }
            }
        }

        Assert.True(tooFull.Count == 0, $"{tooFull.Count} bubbles are too full:\n{string.Join('\n', tooFull)}");
    }

    // A line that would take a third line at full size is squeezed onto two in smaller letters, if it fits.
    private static string? Crowding(Label words)
    {
        if (words.LineCount > MostLines)
        {
            return $"takes {words.LineCount} lines";
        }

        return words.FittedFontSize < words.FontSize ? "is shrunk to fit" : null;
    }

    private static bool IsDialogue(string term) =>
        term.StartsWith($"{TextCategories.DIALOGS}/", StringComparison.Ordinal);
}
