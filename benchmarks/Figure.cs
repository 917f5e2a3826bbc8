/*
 * Judges one measurement against its goal by the comparison that the factory method stands for,
 * and words both for the table; a null measurement compares false in all of them, so a missing
 * reading counts as missed.
 */
namespace Bramblerow.Benchmarks;

/// <summary>One row of the table: what was measured, what it must reach, and whether it does.</summary>
internal sealed record Figure(string Name, string Measured, string Goal, bool IsMet)
{
    public static Figure AtLeast(string name, double? measured, double goal, string unit) =>
        new(name, Show(measured, unit), $"{goal:0.##}{unit} or more", measured >= goal);

    public static Figure AtMost(string name, double? measured, double goal, string unit) =>
        new(name, Show(measured, unit), $"at most {goal:0.##}{unit}", measured <= goal);

    public static Figure Under(string name, double? measured, double goal, string unit) =>
        new(name, Show(measured, unit), $"under {goal:0.##}{unit}", measured < goal);

    public static Figure None(string name, double? measured, string unit) =>
        new(name, Show(measured, unit), "none", measured == 0);

    /// <summary>
    /// Rounding is for display only: 1.254 against a limit of 1.25 reads 1.25x and is still missed.
    /// </summary>
    private static string Show(double? measured, string unit) => measured is { } value ? $"{value:0.##}{unit}" : "not measured";
}
