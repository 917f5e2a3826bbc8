namespace Bramblerow.Benchmarks;

/// <summary>One number measured by a part, passed up to the table on a line of its own.</summary>
internal static class Reading
{
    private const string Prefix = "reading ";

    public static void Write(string name, double value) =>
        Console.WriteLine($"{Prefix}{name} {value.ToString("R", System.Globalization.CultureInfo.InvariantCulture)}");

    public static bool TryRead(string line, out string name, out double value)
    {
        name = "";
        value = 0;
        if (!line.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }

        string[] words = line[Prefix.Length..].Split(' ');
        name = words[0];
        return words.Length == 2 && double.TryParse(words[1], System.Globalization.CultureInfo.InvariantCulture, out value);
    }
}
