/*
 * Resolves the track paths of a set of clips to numbered groups of scenelets, all in the
 * constructor, so that striking a pose searches nothing. PartAt gives each distinct path that
 * matches something the next index in parts, and PartsOf hands those numbers back for each clip.
 * Scenelets added below the root later are not picked up.
 */
namespace Kreo.Animation;

/// <summary>The parts that some clips name, found once below one scenelet, and the way to pose them.</summary>
internal sealed class Rig
{
    public const int Missing = -1;

    private readonly Dictionary<Clip, int[]> partsOfClip = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> partOfPath = [];
    private readonly List<List<Scenelet>> parts = [];
    private readonly Joint[] joints;
    private readonly Paint[] paints;

    public Rig(Scenelet root, IEnumerable<Clip> clips)
    {
        Root = root;
        HashSet<int> tinted = [];
        foreach (Clip clip in clips)
        {
            partsOfClip[clip] = [.. clip.Tracks.Select(track => PartAt(track.Part))];
            // Missing may enter this set without effect, since the members below carry only
            // indices of parts, from 0 up.
            tinted.UnionWith(clip.Tracks.Where(track => track.Tints).Select(track => PartAt(track.Part)));
        }

        List<(Scenelet Scenelet, int Part)> members =
            [.. parts.SelectMany((scenelets, part) => scenelets.Select(scenelet => (scenelet, part)))];
        // Different paths can lead to one scenelet, so grouping gives it a single joint with all
        // its part numbers.
        joints = [.. members
            .GroupBy(member => member.Scenelet, member => member.Part)
            .Select(group => new Joint(group.Key, [.. group]))];
        // Likewise, a picture below two tinted parts gets one paint with both numbers.
        paints = [.. members
            .Where(member => tinted.Contains(member.Part))
            .SelectMany(
                member => member.Scenelet.GetAllBelow<IFadeable>(includeInactive: true),
                (member, picture) => (Picture: picture, member.Part))
            .GroupBy(pair => pair.Picture, pair => pair.Part)
            .Select(group => new Paint(group.Key, [.. group]))];
    }

    public Scenelet Root { get; }

    public int PartCount => parts.Count;

    /// <summary>For each track of a clip, the number of its part or <see cref="Missing"/>.</summary>
    public int[] PartsOf(Clip clip) => partsOfClip[clip];

    public void Strike(ReadOnlySpan<PartPose> poses)
    {
        foreach (Joint joint in joints)
        {
            joint.Strike(poses);
        }

        foreach (Paint paint in paints)
        {
            paint.Strike(poses);
        }
    }

    private static IEnumerable<Scenelet> Descendants(Scenelet scenelet) =>
        scenelet.Children.SelectMany(child => Descendants(child).Prepend(child));

    private int PartAt(string path)
    {
        if (partOfPath.TryGetValue(path, out int part))
        {
            return part;
        }

        List<Scenelet> found = [Root];
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // A name matches at any depth: "Arm/Hand" finds each Hand below each Arm. Nested Arms
            // reach the same Hand twice, hence Distinct. An empty path skips this loop and yields
            // the root.
            found = [.. found.SelectMany(Descendants).Where(scenelet => scenelet.Name == name).Distinct()];
        }

        if (found.Count == 0)
        {
            return partOfPath[path] = Missing;
        }

        parts.Add(found);
        return partOfPath[path] = parts.Count - 1;
    }
}
