namespace Bramblerow;

/// <summary>Every quest. The save knows each by its name, which never changes once shipped.</summary>
public static class Quests
{
    // The shore
    public static readonly QuestData Oar = Quest("oar");
    public static readonly QuestData Plank = Quest("plank");

    // The village
    public static readonly QuestData Welcome = Quest("welcome");
    public static readonly QuestData Map = Quest("map");
    public static readonly QuestData Violin = Quest("violin");
    public static readonly QuestData Concert = Quest("concert");
    public static readonly QuestData Harvest = Quest("harvest", "harvest-1", "harvest-2", "harvest-3");
    public static readonly QuestData Orchard = Quest("orchard");
    public static readonly QuestData Ford = Quest("ford");

    // The downs and the mountain
    public static readonly QuestData Sunrise = Quest("sunrise");
    public static readonly QuestData Hilltop = Quest("hilltop");
    public static readonly QuestData Trade = Quest("trade");
    public static readonly QuestData Pickaxe = Quest("pickaxe");
    public static readonly QuestData Pass = Quest("pass");
    public static readonly QuestData Flight = Quest("flight");
    public static readonly QuestData Feet = Quest("feet");

    // The den and the beacon
    public static readonly QuestData Beacon = Quest("beacon");
    public static readonly QuestData Den = Quest("den", "den-bed", "den-armchair", "den-rug", "den-lamp");
    public static readonly QuestData Confession = Quest("confession");
    public static readonly QuestData Finale = Quest("finale");

    // The Giant, and the cave he opens
    public static readonly QuestData GiantRing = Quest("giant-ring");
    public static readonly QuestData GiantTooth = Quest("giant-tooth");
    public static readonly QuestData Giant = Quest("giant", "giant-ring", "giant-tooth");

    // Under the mountain, and the fairies
    public static readonly QuestData Power = Quest("power");
    public static readonly QuestData Dew = Quest("dew");
    public static readonly QuestData Glow = Quest("glow");
    public static readonly QuestData Frost = Quest("frost");
    public static readonly QuestData Sisters = Quest("sisters");
    public static readonly QuestData DewHome = Quest("dew-home", Sisters.Name);
    public static readonly QuestData GlowHome = Quest("glow-home", Sisters.Name);
    public static readonly QuestData FrostHome = Quest("frost-home", Sisters.Name);

    // The moles' brotherhood, each brother's part in it, and their statue shown the sun and the moon
    public static readonly QuestData Brotherhood = Quest("brotherhood");
    public static readonly QuestData WickSeated = Quest("wick-seated", Brotherhood.Name);
    public static readonly QuestData FootnoteSeated = Quest("footnote-seated", Brotherhood.Name);
    public static readonly QuestData LadleSeated = Quest("ladle-seated", Brotherhood.Name);
    public static readonly QuestData YoreSeated = Quest("yore-seated", Brotherhood.Name);
    public static readonly QuestData TitchSeated = Quest("titch-seated", Brotherhood.Name);
    public static readonly QuestData StatueLight = Quest("statue-light");
    public static readonly QuestData StatueDark = Quest("statue-dark");

    // The wood, the lake and the snow
    public static readonly QuestData Cat = Quest("cat");
    public static readonly QuestData Ghost = Quest("ghost");
    public static readonly QuestData Ritual = Quest("ritual");
    public static readonly QuestData Visit = Quest("visit");
    public static readonly QuestData Rainbow = Quest("rainbow");
    public static readonly QuestData Treasure = Quest("treasure");
    public static readonly QuestData Hatch = Quest("hatch");
    public static readonly QuestData Slide = Quest("slide");

    // Games, and life about the valley
    public static readonly QuestData ArcheryCap = Quest("archery-cap");
    public static readonly QuestData ArcheryFlag = Quest("archery-flag");
    public static readonly QuestData ArcheryTrophy = Quest("archery-trophy");

    // Tennis with Rusk, on the lawn
    public static readonly QuestData TennisVisor = Quest("tennis-visor");
    public static readonly QuestData TennisJumper = Quest("tennis-jumper");
    public static readonly QuestData TennisTrophy = Quest("tennis-trophy");

    /// <param name="conditions">Left out, its one condition bears its own name.</param>
    private static QuestData Quest(string name, params string[] conditions) => new()
    {
        Name = name,
        questId = EntityId.GuidOf($"quest/{name}"),
        completeConditionKeys = conditions.Length > 0 ? conditions : [name],
    };
}
