/*
 * Converts objects to JSON text and back by reflection over public instance fields. Writing
 * recurses on each value's runtime type; reading walks the parsed document beside the declared
 * field types, so the text holds no type names. A value that does not fit its type ends in a
 * JsonException from Misfit. Keystash builds on the same helpers for its dictionary.
 */
using System.IO;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Kreo.Storage;

/// <summary>
/// Turns plain records into JSON and back. A record is a class whose public fields hold strings, integers, floats,
/// booleans, vectors, other records, or arrays of these.
/// </summary>
public static class Json
{
    public static string Write(object record, bool indented) => Compose(writer => Write(writer, record), indented);

    /// <summary>A member that is missing or null keeps the value that a new record has.</summary>
    /// <exception cref="JsonException">The text is not JSON, or is not such a record.</exception>
    public static T Read<T>(string text)
        where T : class, new()
    {
        using JsonDocument document = JsonDocument.Parse(text);
        // A null at the root fits no arm of the inner Read and throws; only a null member or array
        // item is passed over.
        return (T)Read(document.RootElement, typeof(T));
    }

    internal static string Compose(Action<Utf8JsonWriter> write, bool indented)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes what it still buffers into the stream, so this block must
        // close before the bytes are taken.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = indented }))
        {
            write(writer);
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Checks the kind first, because EnumerateObject would throw InvalidOperationException, not
    /// JsonException, for an array or a number.
    /// </summary>
    internal static JsonElement.ObjectEnumerator Members(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object ? json.EnumerateObject() : throw Misfit(json, "an object");

    internal static JsonException Misfit(JsonElement json, string expected) =>
        new($"Expected {expected} but found a value of the kind {json.ValueKind}.");

    internal static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null or string:
                writer.WriteStringValue(value as string ?? "");
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // Must precede the default arm, which would write the members as X and Y; Point writes
            // the x and y that ReadVector looks up.
            case Vector2 vector:
                Write(writer, new Point { x = vector.X, y = vector.Y });
                break;
            case Array items:
                writer.WriteStartArray();
                foreach (object? item in items)
                {
                    Write(writer, item);
                }

                writer.WriteEndArray();
                break;
            default:
                writer.WriteStartObject();
                foreach (FieldInfo field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    writer.WritePropertyName(field.Name);
                    Write(writer, field.GetValue(value));
                }

                writer.WriteEndObject();
                break;
        }
    }

    /// <summary>
    /// The wanted type and the JSON kind must both match. A 7 fills an int or a float field, but
    /// 2.5 for an int fails TryGetInt32 and falls through to Misfit. The Vector2 arm has to stay
    /// above the record arm, which would also accept it.
    /// </summary>
    private static object Read(JsonElement json, Type type) => (Type.GetTypeCode(type), json.ValueKind) switch
    {
        (TypeCode.String, JsonValueKind.String) => json.ToString(),
        (TypeCode.Boolean, JsonValueKind.True or JsonValueKind.False) => json.GetBoolean(),
        (TypeCode.Int32, JsonValueKind.Number) when json.TryGetInt32(out int whole) => whole,
        (TypeCode.Single, JsonValueKind.Number) when float.IsFinite(json.GetSingle()) => json.GetSingle(),
        (TypeCode.Object, JsonValueKind.Array) when type.GetElementType() is { } item => ReadArray(json, item),
        (TypeCode.Object, JsonValueKind.Object) when type == typeof(Vector2) => ReadVector(json),
        (TypeCode.Object, JsonValueKind.Object) when !type.IsArray => ReadRecord(json, type),
        _ => throw Misfit(json, type.Name),
    };

    private static Array ReadArray(JsonElement json, Type itemType)
    {
        // Nulls are dropped before the array is sized, so [1, null, 3] gives two items.
        JsonElement[] items = json.EnumerateArray().Where(item => item.ValueKind != JsonValueKind.Null).ToArray();
        var array = Array.CreateInstance(itemType, items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            array.SetValue(Read(items[i], itemType), i);
        }

        return array;
    }

    private static Vector2 ReadVector(JsonElement json)
    {
        var point = (Point)ReadRecord(json, typeof(Point));
        return new Vector2(point.x, point.y);
    }

    /// <summary>
    /// Fills a new instance, so fields that the JSON leaves out keep their initial values. The loop
    /// follows the type's fields, so a member with no field of that exact name is ignored.
    /// </summary>
    private static object ReadRecord(JsonElement json, Type type)
    {
        object record = Activator.CreateInstance(type) ?? throw Misfit(json, type.Name);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (json.TryGetProperty(field.Name, out JsonElement member) && member.ValueKind != JsonValueKind.Null)
            {
                field.SetValue(record, Read(member, field.FieldType));
            }
        }

        return record;
    }

    private sealed class Point
    {
        /// <summary>
        /// These names are also the JSON member names; renaming them would make vectors already
        /// stored read as zero.
        /// </summary>
        public float x;
        public float y;
    }
}
