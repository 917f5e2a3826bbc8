namespace Bramblerow;

/// <summary>Mayor Gudrun, who tells of the beacon.</summary>
public static class MayorStory
{
    public static void Gudrun(CharacterBuilder it) => it.Says("gudrun-hello");
}
