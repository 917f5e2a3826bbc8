/*
 * Declares the valley's rooms as shared RoomPlan objects, tying a saved name and a map code to a
 * region, a landscape and, where the defaults will not do, a time or weather. Valley reads them
 * through All, makes a RoomBuilder for each and keys its dictionary by the plan object itself, so
 * other code has to pass these same instances. It then joins neighbours by their squares, which is
 * why a room's code, the exits of its landscape and the exits of the rooms beside it must agree.
 */
namespace Bramblerow;

/// <summary>Every room of the valley, from the shore up to the summit.</summary>
public static class Rooms
{
    /// <summary>
    /// The Bramblerow prefix is needed: inside this class plain SunriseBeach means the field being
    /// set, still null at that moment, so reading Landscape from it would fail as the class loads.
    /// </summary>
    public static readonly RoomPlan SunriseBeach =
        new("sunrise-beach", "A1", Region.Shore, Bramblerow.SunriseBeach.Landscape) { Time = TimeState.Night };
    public static readonly RoomPlan ArcheryMeadow =
        new("archery-meadow", "A2", Region.Shore, Bramblerow.ArcheryMeadow.Landscape);
    /// <summary>
    /// Valley starts the player here and names it the start room. A3 is column 2, row 0, so an exit
    /// on its east side is matched to the room at (3, 0), which is A4.
    /// </summary>
    public static readonly RoomPlan FerryLanding =
        new("ferry-landing", "A3", Region.Shore, Bramblerow.FerryLanding.Landscape);
    public static readonly RoomPlan BeaversYard =
        new("beavers-yard", "A4", Region.Shore, Bramblerow.BeaversYard.Landscape);
    public static readonly RoomPlan RainbowIsle =
        new("rainbow-isle", "A5", Region.Shore, Bramblerow.RainbowIsle.Landscape);

    public static readonly RoomPlan TennisLawn =
        new("tennis-lawn", "B1", Region.Village, Bramblerow.TennisLawn.Landscape);
    public static readonly RoomPlan Bandstand =
        new("bandstand", "B2", Region.Village, Bramblerow.Bandstand.Landscape) { Time = TimeState.Noon };
    /// <summary>
    /// The region is chosen apart from the square: this room has village rooms on both sides, yet
    /// takes the shore's sky and sound.
    /// </summary>
    public static readonly RoomPlan Drawbridge =
        new("drawbridge", "B3", Region.Shore, Bramblerow.Drawbridge.Landscape);
    public static readonly RoomPlan Farm =
        new("farm", "B4", Region.Village, Bramblerow.Farm.Landscape);
    public static readonly RoomPlan DryLake =
        new("dry-lake", "B5", Region.Village, Bramblerow.DryLake.Landscape) { Weather = WeatherType.Heat };

    public static readonly RoomPlan WindyDowns =
        new("windy-downs", "C1", Region.Village, Bramblerow.WindyDowns.Landscape) { Weather = WeatherType.Windy };
    public static readonly RoomPlan MarketRow =
        new("market-row", "C2", Region.Village, Bramblerow.MarketRow.Landscape);
    public static readonly RoomPlan VillageGreen =
        new("village-green", "C3", Region.Village, Bramblerow.VillageGreen.Landscape);
    public static readonly RoomPlan Orchard =
        new("orchard", "C4", Region.Village, Bramblerow.Orchard.Landscape);
    public static readonly RoomPlan HippoFord =
        new("hippo-ford", "C5", Region.Village, Bramblerow.HippoFord.Landscape);

    public static readonly RoomPlan OldMine =
        new("old-mine", "D1", Region.Mountain, Bramblerow.OldMine.Landscape) { Time = TimeState.Night };
    public static readonly RoomPlan MountainPass =
        new("mountain-pass", "D2", Region.Mountain, Bramblerow.MountainPass.Landscape);
    public static readonly RoomPlan GiantsHead =
        new("giants-head", "D3", Region.Mountain, Bramblerow.GiantsHead.Landscape) { Time = TimeState.Noon };
    public static readonly RoomPlan Graveyard =
        new("graveyard", "D4", Region.Wood, Bramblerow.Graveyard.Landscape) { Weather = WeatherType.Foggy };
    public static readonly RoomPlan FairyGlade =
        new("fairy-glade", "D5", Region.Wood, Bramblerow.FairyGlade.Landscape) { Time = TimeState.Noon };

    public static readonly RoomPlan EaglesLedge =
        new("eagles-ledge", "E1", Region.Mountain, Bramblerow.EaglesLedge.Landscape);
    public static readonly RoomPlan Snowfield =
        new("snowfield", "E2", Region.Mountain, Bramblerow.Snowfield.Landscape) { Weather = WeatherType.Snowy };
    public static readonly RoomPlan Summit =
        new("summit", "E3", Region.Mountain, Bramblerow.Summit.Landscape) { Time = TimeState.Night };
    public static readonly RoomPlan WitchsHollow =
        new("witchs-hollow", "E4", Region.Wood, Bramblerow.WitchsHollow.Landscape) { Time = TimeState.Noon };
    public static readonly RoomPlan RusksDen =
        new("rusks-den", "E5", Region.Wood, Bramblerow.RusksDen.Landscape) { Time = TimeState.Night };

    /// <summary>
    /// A code that is not one character and a digit leaves the room off the map, so its square must
    /// be given; left out, it would be (0, 0), on top of A1. Column 8 is clear of the map's columns
    /// 0 to 4. Neighbours are looked up by square among all the plans, these included, so no two
    /// may share one.
    /// </summary>
    public static readonly RoomPlan Tent =
        new("tent", "Tent", Region.Shore, Bramblerow.Tent.Landscape) { Square = new(8, 0) };
    public static readonly RoomPlan BrotherhoodCave =
        new("brotherhood-cave", "BrotherhoodCave", Region.Mountain, Bramblerow.BrotherhoodCave.Landscape)
        {
            Square = new(8, 3),
        };

    /// <summary>
    /// Gathered on the first call and kept, so it must not be asked for while the fields above are
    /// still being set, as from a landscape's own set-up: a list gathered too early would stay.
    /// </summary>
    public static IReadOnlyList<RoomPlan> All => field ??= [.. Catalogue.In<RoomPlan>(typeof(Rooms))];
}
