using System.IO;
using System.Text;
using System.Text.Json;

namespace Kreo.Storage;

/// <summary>
/// The folder where the game keeps the player's files. Nothing in it is ever left half written, a file that cannot
/// be understood is never overwritten, and every failure is logged rather than thrown.
/// </summary>
public sealed class DataFolder(string root)
{
    private readonly HashSet<string> damaged = [];

    public string Root { get; } = root;

    public string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Root, .. names]);

    /// <summary>Reads and parses a file. One that will not parse is moved aside, and counts as missing.</summary>
    public T? Read<T>(string path, Func<string, T> parse)
        where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || IsDiskFault(fault))
        {
            damaged.Add(path);
            string fate = Attempt("move", path, () => path = MoveAside(path)) ? "It is kept as" : "It stays at";
            Log.Error($"A file could not be read: {fault.Message} {fate} {path}");
            return null;
        }
    }

    public bool Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file in one step, so that a crash or a full disk leaves the old one whole.</summary>
    public bool Write(string path, byte[] bytes) => Attempt("write", path, () =>
    {
        if (damaged.Contains(path) && File.Exists(path))
        {
            MoveAside(path);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? Root);
        string draft = path + ".new";
        using (FileStream stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
        damaged.Remove(path);
    });

    /// <summary>Keeps a file as it is now under a second name, before it is replaced by something poorer.</summary>
    public void KeepCopy(string path)
    {
        string copy = SpareName(path);
        if (File.Exists(path) && Attempt("copy", path, () => File.Copy(path, copy)))
        {
            Log.Warning($"A copy of {path} is kept as {copy}");
        }
    }

    public void Delete(string path)
    {
        if (File.Exists(path) && Attempt("delete", path, () => File.Delete(path)))
        {
            damaged.Remove(path);
        }
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static bool Attempt(string verb, string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Error($"Could not {verb} {path}: {fault.Message}");
            return false;
        }
    }

    private static string SpareName(string path)
    {
        string name = path + ".damaged";
        for (int number = 2; Path.Exists(name); number++)
        {
            name = $"{path}.damaged{number}";
        }

        return name;
    }

    private string MoveAside(string path)
    {
        string aside = SpareName(path);
        File.Move(path, aside);
        damaged.Remove(path);
        return aside;
    }
}
