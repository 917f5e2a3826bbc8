using System.Collections.Concurrent;
using System.IO;
using System.Reflection;

namespace Kreo.Rendering;

/// <summary>
/// The SVG files embedded in an assembly under one folder, by names such as "Things/rock". The resources' logical
/// names must be their paths, as in "Art/Things/rock.svg".
/// </summary>
public sealed class SpriteLibrary
{
    private const string Extension = ".svg";

    private readonly Assembly assembly;
    private readonly Dictionary<string, string> resources = [];
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();

    public SpriteLibrary(Assembly assembly, string folder)
    {
        this.assembly = assembly;
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            // A build on Windows names its resources with backslashes.
            var path = resource.Replace('\\', '/');
            if (path.StartsWith(folder + "/", StringComparison.Ordinal) && Path.GetExtension(path) == Extension)
            {
                resources.Add(path[(folder.Length + 1)..^Extension.Length], resource);
            }
        }
    }

    public IEnumerable<string> Names => resources.Keys.Order(StringComparer.Ordinal);

    public Sprite this[string name] => sprites.GetOrAdd(name, Open);

    public bool Has(string name) => resources.ContainsKey(name);

    private Sprite Open(string name)
    {
        if (!resources.TryGetValue(name, out var resource))
        {
            throw new ArgumentException($"There is no sprite named \"{name}\".", nameof(name));
        }

        return Sprite.FromSvg(name, () => Read(resource));
    }

    private string Read(string resource)
    {
        var stream = assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException(resource);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
