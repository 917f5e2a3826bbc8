namespace Bramblerow;

/// <summary>Skye, the young eagle who dares not fly.</summary>
public static class EagleStory
{
    public static void Build(Valley valley)
    {
        valley[Rooms.EaglesLedge].Sticker(Cast.Skye, EaglesLedge.Skye);
        valley[Rooms.EaglesLedge].Sticker(Things.RainCloud, EaglesLedge.RainCloud);
    }

    public static void Skye(CharacterBuilder it) => it.Says("skye-hello");
}
