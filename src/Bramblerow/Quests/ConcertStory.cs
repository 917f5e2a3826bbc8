namespace Bramblerow;

/// <summary>Fen the cricket and his concert.</summary>
public static class ConcertStory
{
    public static void Fen(CharacterBuilder it) => it.Says("fen-hello");

    public static void FenWithViolin(CharacterBuilder it) => it.Says("fenwithviolin-hello");
}
