/*
 * Lays stickers, puppets, wearables and moves out on contact sheets, saves each sheet for the eye,
 * and asserts what can be measured. In picks a folder's drawings, the sheet's callback fills one
 * cell for each number, and the helpers scale a drawing to its cell, turn a puppet or find its
 * moves. Sheets that show both sides use two cells for each drawing, i / 2 being the drawing and i
 * % 2 the side: cell 5 is the back of drawing 2.
 */
namespace Bramblerow.Tests;

public sealed class ContactSheetTests
{
    private static readonly string[] Sides = ["front", "back"];

    [Theory]
    [InlineData("Things")]
    [InlineData("Cast")]
    public void Every_sticker_is_drawn_standing_and_flat(string folder)
    {
        Sprite[] drawings = In(folder);

        Picture standing = SaveFitted(drawings, drawing => drawing, $"{folder}-standing");
        Picture flat = SaveFitted(drawings, drawing => drawing.DieCut, $"{folder}-flat");

        // Both sheets hold the same drawings at the same scale, so the difference comes from the
        // faces alone.
        Assert.True(flat.DifferenceFrom(standing) > 0.02f, "The flat faces have no border.");
        Assert.All(drawings, drawing => Assert.Contains(drawing.ToPixels(16), channel => channel > 0));
    }

    [Fact]
    public void Everyone_has_a_back_and_a_face_that_moves()
    {
        Sprite[] cast = In("Cast");
        List<Puppet> puppets = [];
        using var sheet = new ContactSheet(cast.Length * 2, new Vector2(4, 4.2f), (cell, i) =>
            puppets.Add(Facing(Sides[i % 2], Puppet.Build(Narrowed(cell, cast[i / 2]), cast[i / 2], Moves.Everyday))));

        sheet.Save("cast-both-sides");

        Assert.All(puppets, puppet =>
        {
            Assert.NotNull(puppet.Part("back", "head"));
            Assert.True(puppet.Part("front", "eyes").IsActive);
            Assert.All(["asleep", "glad", "mouth"], piece => Assert.False(puppet.Part("front", piece).IsActive));
        });
    }

    [Fact]
    public void Every_wearable_turns_about_the_joints_of_Tolvi()
    {
        Sprite[] wearables = In("Wearables");
        using var sheet = new ContactSheet(wearables.Length * 2, new Vector2(3.4f, 4), (cell, i) =>
        {
            string side = Sides[i % 2];
            Puppet tolvi = Facing(side, Puppet.Build(cell, Tolvi.Drawing, Moves.Tolvi));
            foreach (SpriteGroup piece in wearables[i / 2].Group(side).Children)
            {
                // Cuts off the side and its hyphen, so "front-hat" becomes "hat", which is then
                // hung on the head.
                string name = piece.Name[(side.Length + 1)..];
                string joint = name == "hat" ? "head" : name;
                // With another pivot the piece would turn about a different point from the part
                // that carries it.
                Assert.Equal(Tolvi.Drawing.Group($"{side}-{joint}").Pivot, piece.Pivot);

                // A hat is added as a picture on the head, while any other piece replaces the
                // part's own sprite.
                Scenelet part = tolvi.Part(side, joint);
                (name == "hat" ? part.Picture(piece.Whole) : part.Require<SpriteRenderer>()).sprite = piece.Whole;
            }
        });

        sheet.Save("wearables");
    }

    [Theory]
    [InlineData("everyday", "IsRunning", "IsTalking", "IsSleeping", "IsLaughing", "IsSitting", "IsSad")]
    [InlineData("gestures", "SayHi", "Cheer", "Shrug", "Pet", "IsDancing", "IsPointing")]
    [InlineData("stories", "IsWorking", "IsOnStickerSheet", "OpenStickerSheet", "Interact", "IsJumping", "Flap")]
    [InlineData("talents", "IsPlaying", "IsCasting", "IsChanting", "IsSneaking")]
    public void Every_move_shows_on_everyone_who_has_it(string folder, params string[] moves)
    {
        foreach (string move in moves)
        {
            Sprite[] cast = [.. In("Cast").Where(drawing => MovesOf(drawing).Parameters.Contains(move))];
            List<(Puppet Moving, Puppet Resting)> pairs = [];
            using var sheet = new ContactSheet(cast.Length, new Vector2(4.4f, 4.4f), (cell, i) =>
            {
                // The twin stays at rest 500 units up, out of the picture, and lives through the
                // same time, so the move is compared with idling and not with a still drawing.
                Puppet moving = Puppet.Build(Narrowed(cell, cast[i]), cast[i], MovesOf(cast[i]));
                pairs.Add((moving, Puppet.Build(cell.Child("twin", new Vector2(0, 500)), cast[i], MovesOf(cast[i]))));
            });
            foreach ((Puppet moving, _) in pairs)
            {
                moving.Animations.ForceStartAnimation(move);
                moving.Animations.SimpleTrigger(move);
            }

            sheet.Run.StepSeconds(move is "IsSleeping" or "IsSad" ? 1 : 0.27f);
            sheet.Save($"{folder}/{move}");

            // Assert.All passes on an empty list, so a move that nobody has would otherwise go
            // unnoticed.
            Assert.NotEmpty(pairs);
            Assert.All(pairs, pair => Assert.NotEqual(PoseOf(pair.Resting.Root), PoseOf(pair.Moving.Root)));
        }
    }

    private static Sprite[] In(string folder) =>
        [.. Drawings.Names.Where(name => name.StartsWith($"{folder}/")).Order().Select(Drawings.Named)];

    /// <summary>The moves that bear a drawing's name, or its first word: "mole-3" moves as a mole.</summary>
    private static AnimationGraph MovesOf(Sprite drawing)
    {
        // "Cast/mole-3" becomes "mole3", which a property named Mole matches.
        string name = drawing.Name[(drawing.Name.LastIndexOf('/') + 1)..].Replace("-", "");
        // Of several names that match, the longest wins, so the most specific graph is taken;
        // First throws when there is none.
        return typeof(Moves).GetProperties()
            .Where(moves => name.StartsWith(moves.Name, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(moves => moves.Name.Length)
            .Select(moves => moves.GetValue(null))
            .OfType<AnimationGraph>()
            .First();
    }

    private static Picture SaveFitted(Sprite[] drawings, Func<Sprite, Sprite> face, string name)
    {
        using var sheet = new ContactSheet(drawings.Length, new Vector2(3.4f), (cell, i) =>
        {
            Vector2 size = drawings[i].Bounds.Size;
            // The longer side is fitted to 2.8 units, but nothing grows beyond 1.4 times: a 4 by 2
            // drawing gets 0.7, and a 1 by 1 gets 1.4 rather than 2.8.
            cell.Transform.LocalScale = new Vector2(MathF.Min(2.8f / MathF.Max(size.X, size.Y), 1.4f));
            cell.Picture(face(drawings[i]), (-drawings[i].Bounds.Centre.X, 0));
        });
        return sheet.Save(name.ToLowerInvariant());
    }

    private static Scenelet Narrowed(Scenelet cell, Sprite drawing)
    {
        // Shrinks wide drawings and never enlarges: a width of 7.6 gives 0.5, a width of 2 gives
        // 1.
        cell.Transform.LocalScale = new Vector2(MathF.Min(3.8f / drawing.Bounds.Width, 1));
        return cell;
    }

    private static Puppet Facing(string side, Puppet puppet)
    {
        puppet.Animations.SetFacingDirection(side == "front" ? -Vector2.UnitY : Vector2.UnitY);
        return puppet;
    }

    /// <summary>
    /// Writes a part and everything below it as text, so a change of place, turn, scale or
    /// visibility anywhere in the tree makes two poses unequal. A change of sprite or colour does
    /// not count.
    /// </summary>
    private static string PoseOf(Scenelet part) =>
        $"{part.IsActive} {part.Transform.LocalPosition} {part.Transform.LocalRotation} {part.Transform.LocalScale} "
        + string.Concat(part.Children.Select(PoseOf));
}
