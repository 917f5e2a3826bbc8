using System.Reflection;

namespace Bramblerow;

/// <summary>Finds what is authored as static fields, so that defining a thing is all it takes to have it.</summary>
public static class Catalogue
{
    /// <summary>Every sticker, in the album's order.</summary>
    public static IReadOnlyList<Peelable> All => field ??= [.. In<Peelable>(typeof(Cast)), .. In<Peelable>(typeof(Things))];

    /// <summary>The public static fields of a class that hold a <typeparamref name="T"/>, as they are written.</summary>
    public static IEnumerable<T> In<T>(Type list) => list
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .OrderBy(member => member.MetadataToken)
        .Select(member => member.GetValue(null))
        .OfType<T>();
}
