namespace Bramblerow.Tests;

// What a walkthrough would tell them to do. Each errand works from wherever things have been left.
public sealed partial class Player
{
    /// <summary>Goes to the nearest one of these and puts it on the sheet, unless one is there already.</summary>
    public Player Fetch(params Peelable[] kinds)
    {
        foreach (IGrouping<Peelable, Peelable> wanted in kinds.GroupBy(kind => kind))
        {
            while (Sight.All(wanted.Key).Count(Sight.IsOnSheet) < wanted.Count())
            {
                Stickable sticker = Find(wanted.Key, among: other => !Sight.IsOnSheet(other));
                GoTo(Sight.PlanOf(sticker));
                Pocket(sticker, keeping: kinds);
            }
        }

        return this;
    }

    /// <summary>Stands one of these in a room, fetching it first if there is none there or on the sheet.</summary>
    public Stickable Carry(Peelable kind, RoomPlan to, Spot at, float within = 1.5f)
    {
        if (!Sight.All(kind).Any(sticker => Sight.IsOnSheet(sticker) || Sight.PlanOf(sticker) == to))
        {
            Fetch(kind);
        }

        GoTo(to);
        return Stick(kind, at, within);
    }

    /// <summary>Sees to it that one of these stands in a room. It is left alone if it does already.</summary>
    public void HaveStanding(Peelable kind, RoomPlan room, Spot at)
    {
        if (!Sight.All(kind).Any(sticker => sticker.IsInWorldMode && Sight.PlanOf(sticker) == room))
        {
            Carry(kind, room, at, within: 5);
        }
    }

    /// <summary>Goes to a character, and stands them up if they were left lying flat or on the sheet.</summary>
    public Stickable Visit(Peelable who)
    {
        Stickable character = Find(who, among: _ => true);
        if (!Sight.IsOnSheet(character))
        {
            GoTo(Sight.PlanOf(character));
        }

        return character.IsInStickerMode ? Stick(character, Here.Landscape.Heart, within: 6) : character;
    }

    /// <summary>Fetches a thing and sticks it right on whoever wants it.</summary>
    public void Give(Peelable thing, Peelable to)
    {
        Fetch(thing);
        Stickable character = Visit(to);
        Stick(thing, character.Transform.LocalPosition + new Vector2(0.8f, 0), within: 3);
    }

    public void TalkTo(Peelable who)
    {
        Stickable character = Visit(who);
        int heard = Heard.Count;
        Tap(character.Transform.LocalPosition + who.Picture.Bounds.Centre);
        Assert.True(Heard.Count > heard, $"{who.Name} said nothing.");
    }

    /// <summary>Walks up to something and taps it.</summary>
    public void Use(Spot at)
    {
        WalkTowards(at);
        Tap(at);
    }

    /// <summary>Taps a place in the room, and sees what comes of it.</summary>
    public void Tap(Spot at)
    {
        PutSheetAway();
        Heard.Add("");
        run.TapAt(OnScreen(at));
        Settle();
        Heard.Remove("");
    }

    /// <summary>Clicks the live button of this name.</summary>
    public void Click(string name)
    {
        run.StepUntil(() => CanClick(name), $"the button {name}");
        run.StepSeconds(0.5f);
        run.TapAt(Live(name).OrMissing().Rect.ScreenBounds.Centre);
    }

    /// <summary>Whether a button of this name is there to be pressed.</summary>
    public static bool CanClick(string name) => Live(name) is not null;

    private static Button? Live(string name) =>
        Stage.FindAll<Button>().Find(button => button.Scenelet.Name == name && button.IsLive);

    private Stickable Find(Peelable kind, Func<Stickable, bool> among)
    {
        Stickable? nearest = Sight.All(kind).Where(among)
            .Where(sticker => Sight.DoorsAway(sticker) is not null)
            .MinBy(sticker => (!sticker.CanBeMoved, Sight.DoorsAway(sticker)));
        if (nearest is null)
        {
            Fail($"finds no {kind.Name} within reach");
        }

        return nearest;
    }
}
