/*
 * Makes the cells and keys and links the keys for the pad. OnCreate runs BuildCells, BuildKeys and
 * SetupNavigation in that order, as the links need filled rows. Keys are shared out among the rows
 * by width, not by count.
 */
namespace Project.UI.InGameKeyboardSystem;

// Making the cells and keys, and linking the keys for the pad.
public sealed partial class InGameKeyboard
{
    /// <summary>
    /// Adding the count keeps the remainder from going negative: in a row of 10, index -1 gives 9
    /// and index 10 gives 0. The row must not be empty.
    /// </summary>
    private static Button KeyBeside(KeyRow row, int index) =>
        row.Keys[(index + row.Keys.Count) % row.Keys.Count].Button;

    private static Button KeyAt(KeyRow row, float position) =>
        row.Keys[row.GetKeyIndexFromHorizontalPositionIndex(position)].Button;

    private void BuildCells()
    {
        inputParent.DestroyChildren();
        inputElements =
            [.. Enumerable.Range(0, inputCharacterNumber).Select(_ => inputElementPrefab.Copy(inputParent))];
        Clear();
    }

    private void BuildKeys()
    {
        rowsParent.DestroyChildren();
        rows = [.. Enumerable.Range(0, rowCount).Select(_ => rowPrefab.Copy(rowsParent))];

        float wholeWidth = keys.Sum(data => data.SizeMultiplier);
        float widthBefore = 0;
        foreach (KeyData data in keys)
        {
            // The width before a key picks its row: with 30 ordinary keys in 3 rows, the key after
            // the first 10 gets 10 * 3 / 30 = 1, the second row. The cap keeps a key at the very
            // end in the last row.
            KeyRow row = rows[Math.Min((int)(widthBefore * rowCount / wholeWidth), rowCount - 1)];
            KeyButton key = keyPrefab.Copy(row.Scenelet);
            key.Setup(this, data);
            row.Add(key);
            widthBefore += data.SizeMultiplier;
        }
    }

    private void SetupNavigation()
    {
        // Wide keys or a high rowCount can leave rows empty, and KeyBeside and KeyAt can't work on
        // those.
        KeyRow[] filled = Array.FindAll(rows, row => row.Keys.Count > 0);
        Button? back = useExternalBackButton ? externalBackButton : null;
        for (int r = 0; r < filled.Length; r++)
        {
            KeyRow row = filled[r];
            for (int i = 0; i < row.Keys.Count; i++)
            {
                Button key = row.Keys[i].Button;
                float position = row.CalculateHorizontalPositionFromKey(i);
                key.Left = KeyBeside(row, i - 1);
                key.Right = KeyBeside(row, i + 1);
                // From the top row, up leads to the external back button or, without one, round to
                // the bottom row.
                key.Up = r > 0 ? KeyAt(filled[r - 1], position) : back ?? KeyAt(filled[^1], position);
                key.Down = r + 1 < filled.Length ? KeyAt(filled[r + 1], position) : back ?? KeyAt(filled[0], position);
            }
        }

        back?.Up = filled[^1].Keys[0].Button;
        back?.Down = filled[0].Keys[0].Button;
    }
}
