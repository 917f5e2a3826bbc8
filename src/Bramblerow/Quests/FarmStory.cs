namespace Bramblerow;

/// <summary>Hob the rabbit and his sprouts.</summary>
public static class FarmStory
{
    public static void Hob(CharacterBuilder it) => it.Says("hob-hello");
}
