/*
 * Looks for pictures that are missing, empty or impossible to draw. Run asks each sticker kind for
 * its two faces, then looks for running renderers without a sprite, and at last draws each
 * distinct sprite that renderers and interface images hold. CheckFace and Fault turn the
 * exceptions they expect into faults, so one bad picture does not end the check.
 */
namespace Bramblerow.Tests;

/// <summary>
/// Every kind of sticker has a picture for each of its faces, nothing in the world that is shown is without one, and
/// every picture that stickers, puppets, scenery and windows name can be drawn.
/// </summary>
internal static class SpriteCheck
{
    public static void Run(Faults faults)
    {
        foreach (StickerDefinition kind in Global.Stickers.StickersArray)
        {
            // The getters are handed over uncalled, so that what they throw is caught within
            // CheckFace.
            CheckFace(kind, "flat", kind.GetStickerModeSprite, faults);
            CheckFace(kind, "standing", kind.GetWorldModeSprite, faults);
        }

        List<SpriteRenderer> renderers = Stage.FindAll<SpriteRenderer>(includeInactive: true);
        // A renderer that is not running may be blank, as nothing shows it.
        foreach (SpriteRenderer blank in renderers.Where(renderer => renderer.sprite is null && renderer.IsRunning))
        {
            faults.Add($"{blank.Scenelet} is shown without a picture.");
        }

        IEnumerable<Sprite> named = renderers.Select(renderer => renderer.sprite)
            .Concat(Stage.FindAll<UiImage>(includeInactive: true).Select(image => image.Sprite))
            .OfType<Sprite>()
            .Distinct();
        // Drawing is spread over threads, but faults are added on this one, because the list
        // behind Faults is not made for several writers. Ordering the messages keeps the report
        // alike from run to run.
        foreach (string fault in named.AsParallel().Select(Fault).OfType<string>().Order(StringComparer.Ordinal))
        {
            faults.Add(fault);
        }
    }

    private static void CheckFace(StickerDefinition kind, string face, Func<Sprite?> picture, Faults faults)
    {
        try
        {
            if (picture() is null)
            {
                faults.Add($"The sticker {kind.Name} has no {face} picture.");
            }
        }
        catch (InvalidOperationException)
        {
            faults.Add($"The sticker {kind.Name} has nothing to show its {face} face.");
        }
    }

    private static string? Fault(Sprite sprite)
    {
        try
        {
            // The pixels are thrown away: the call is made for the exception that a bad picture
            // raises.
            sprite.ToPixels(4);
            // Both sides must be above zero, so a picture 0 wide and 5 high is empty.
            return sprite.Bounds.Size is { X: > 0, Y: > 0 } ? null : $"The picture {sprite.Name} is empty.";
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or InvalidOperationException)
        {
            return $"The picture {sprite.Name} cannot be drawn: {fault.Message}";
        }
    }
}
