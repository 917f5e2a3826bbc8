namespace Bramblerow.Tests;

/// <summary>Rusk's bare den in the wood, furnished for him, and what he has to own up to.</summary>
public static class Den
{
    // Near enough to a piece's outline to stand on it.
    private const float OnItsOutline = 0.5f;

    public static void FurnishRusksDen(this Player player)
    {
        player.LayOutRusksFurniture();
        player.WaitUntil(() => IsLookingRound() || Sight.All(Cast.Rusk).Count > 0, "Rusk to come home");
        player.Run.StepSeconds(1.2f);
        player.Look("story/14-rusk-comes-home");

        player.Remembers("story/14-memory", 3, 5, 7);
        player.TakeTheFlameFromRusk();
    }

    /// <summary>Has the furniture made, and stands each piece on its outline, until the den is furnished.</summary>
    public static void LayOutRusksFurniture(this Player player)
    {
        player.GoTo(Rooms.RusksDen).Look("story/14-bare-den");
        player.Use(RusksDen.Door);
        Assert.Contains("rusks-door-read", player.Heard);

        player.HaveBevisWork(Things.Driftwood, into: Things.Bed);
        player.HaveBevisWork(Things.Stump, into: Things.Armchair);
        player.HaveTraded(Things.Rug, Things.Wool, Things.Daisy);
        player.HaveTraded(Things.Lamp, Things.Crystal, Things.Bottle);

        Thing[] furniture = [.. RusksDen.Furniture.Select(place => place.Piece)];
        player.Fetch(furniture);
        player.GoTo(Rooms.RusksDen);
        foreach ((Thing piece, Vector2 at) in RusksDen.Furniture)
        {
            if (piece == furniture[^1])
            {
                player.PutSheetAway();
                player.Look("story/14-all-but-the-lamp");
            }

            player.Stick(piece, at, within: OnItsOutline);
        }

        player.WaitUntil(() => Global.Quests.IsQuestCompleted(Quests.Den), "the den to count as furnished");
    }

    /// <summary>From the moment Rusk has owned up: the flame drops at his side, and he hands it over.</summary>
    public static void TakeTheFlameFromRusk(this Player player)
    {
        player.WaitUntil(() => Sight.All(Things.Flame).Count > 0, "the flame to drop at Rusk's side");
        player.Look("story/14-the-flame");
        player.Settle();
        Assert.Contains("rusk-sorry", player.Heard);
        Assert.Contains("rusk-flame", player.Heard);
        player.Look("story/14-rusk-at-home");

        player.TalkTo(Cast.Rusk);
        Assert.True(Sight.All(Cast.Rusk).Single().CanBeMoved, "Rusk cannot be peeled.");
        player.Fetch(Things.Flame);
    }

    // Rusk stands in his den, before he is a sticker, and looks about him.
    public static bool IsLookingRound() => Stage.Find<RacoonRoomClean>() is { } scene
        && scene.Scenelet.Find("rusk") is { } rusk
        && Vector2.Distance(rusk.Transform.LocalPosition, RusksDen.Rusk) < 0.2f;

    /// <summary>Unless the trade has been made already: each is made once a game.</summary>
    private static void HaveTraded(this Player player, Thing wanted, params Thing[] ingredients)
    {
        if (Sight.All(wanted).Count == 0)
        {
            player.Trade(ingredients);
        }
    }
}
