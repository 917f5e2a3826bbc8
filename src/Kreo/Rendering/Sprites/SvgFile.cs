/*
 * Turns SVG text into a sprite of the whole picture and a tree of sprites for its named groups.
 * ToSprite hands over delegates, so reading waits until the sprite calls them. Describe gives a
 * group its sprites, whose pictures come from Isolate, which strips a fresh parse down to that
 * group, and Record, which draws the result with the pivot at the origin. Ids must be unique,
 * because Isolate looks the group up again by id and takes the first match.
 */
using System.IO;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kreo.Rendering;

/// <summary>Makes sprites of an SVG file and of its named groups, reading no more of it than each one needs.</summary>
internal sealed class SvgFile(string name, Func<string> read)
{
    /// <summary>How far a group may reach beyond the file's frame, as a hidden one is free to, in art pixels.</summary>
    private const float GroupLeeway = 12;

    public Sprite ToSprite() => new(name, ReadViewBox, () => Record(Parse(), ReadViewBox(), default), ReadGroups);

    /// <summary>
    /// Looks through unnamed groups but stops at named ones, whose own named groups are left to the
    /// next level of GroupsIn.
    /// </summary>
    private static IEnumerable<XElement> NamedGroupsIn(XElement parent) =>
        parent.Elements().Where(IsGroup).SelectMany(group => HasId(group) ? [group] : NamedGroupsIn(group));

    private static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    private static bool HasId(XElement element) => element.Attribute("id") is not null;

    /// <summary>
    /// True if something other than a group is found without entering a named group below this one.
    /// </summary>
    private static bool DrawsByItself(XElement group) =>
        group.Elements().Any(child => !IsGroup(child) || (!HasId(child) && DrawsByItself(child)));

    private static SKPicture Record(XElement root, SKRect viewBox, SKPoint pivot)
    {
        // Size and view box are made equal, so that one art pixel stays one unit in the picture.
        root.SetAttributeValue("width", viewBox.Width);
        root.SetAttributeValue("height", viewBox.Height);
        root.SetAttributeValue(
            "viewBox", FormattableString.Invariant($"{viewBox.Left} {viewBox.Top} {viewBox.Width} {viewBox.Height}"));

        using var loader = new SKSvg();
        var picture = loader.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        // Moves the pivot to the origin: a view box starting at -12 with a pivot at 20 gives a
        // frame starting at -32.
        var frame = SKRect.Create(viewBox.Location - pivot, viewBox.Size);
        return Pictures.Record(frame, canvas => canvas.DrawPicture(picture, frame.Location));
    }

    private XElement Parse() => XElement.Parse(read());

    private SKRect ReadViewBox()
    {
        using var reader = XmlReader.Create(new StringReader(read()));
        // Stops at the root element, so the rest of the text is not parsed.
        reader.MoveToContent();
        return SvgGeometry.Numbers(reader.GetAttribute("viewBox") ?? "") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException($"The sprite \"{name}\" has no viewBox.");
    }

    private SpriteGroup[] ReadGroups() => GroupsIn(Parse(), SKRect.Inflate(ReadViewBox(), GroupLeeway, GroupLeeway));

    private SpriteGroup[] GroupsIn(XElement parent, SKRect viewBox) =>
        [.. NamedGroupsIn(parent).Select(group => Describe(group, viewBox))];

    private SpriteGroup Describe(XElement group, SKRect viewBox)
    {
        var id = (string?)group.Attribute("id") ?? "";
        var pivot = SvgGeometry.OriginOf(group);
        var frame = SKRect.Create(viewBox.Location - pivot, viewBox.Size);
        var children = GroupsIn(group, viewBox);
        var whole = Cut(withChildren: true);
        // Without named groups below it, a group's own drawing is the whole, and one sprite serves
        // for both. A group that merely holds named groups has no drawing of its own, hence null.
        var own = children.Length == 0 ? whole : DrawsByItself(group) ? Cut(withChildren: false) : null;
        var isHidden = (string?)group.Attribute("display") == "none";
        return new SpriteGroup(id, pivot.ToUnits(), whole, own, isHidden, children);

        Sprite Cut(bool withChildren) =>
            new($"{name}#{id}", () => frame, () => Record(Isolate(id, withChildren), viewBox, pivot));
    }

    /// <summary>A copy of the file that draws one group alone, still inside the wrappers it inherits from.</summary>
    private XElement Isolate(string id, bool withChildren)
    {
        var text = read();
        var root = XElement.Parse(text);
        var group = root.Descendants().First(element => IsGroup(element) && (string?)element.Attribute("id") == id);
        var unwanted = withChildren ? [] : NamedGroupsIn(group).ToList();
        foreach (var wrapper in group.AncestorsAndSelf())
        {
            // A hidden group must still be drawable alone, so the switch is taken off it and its
            // wrappers.
            wrapper.SetAttributeValue("display", null);
            unwanted.AddRange(wrapper.ElementsBeforeSelf().Concat(wrapper.ElementsAfterSelf()));
        }

        // The group may use a shape or a clip that is declared anywhere else in the file.
        unwanted.Remove();
        // Searches the text as it was read. A longer id that begins the same also matches, which
        // merely keeps more than is needed.
        var kept = unwanted.Where(element => element.DescendantsAndSelf().Attributes("id")
            .Any(declared => text.Contains("#" + declared.Value, StringComparison.Ordinal)));
        // What stands inside defs is not drawn unless something refers to it. The root's namespace
        // makes it an SVG element.
        root.AddFirst(new XElement(root.Name.Namespace + "defs", kept));
        return root;
    }
}
