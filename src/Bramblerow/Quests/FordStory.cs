namespace Bramblerow;

/// <summary>Humbert the hippo, asleep across the ford.</summary>
public static class FordStory
{
    public static void Humbert(CharacterBuilder it) => it.Says("humbert-hello");
}
