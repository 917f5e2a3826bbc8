namespace Bramblerow;

/// <summary>Mother Quill and her apple trees.</summary>
public static class OrchardStory
{
    public static void Quill(CharacterBuilder it) => it.Says("quill-hello");
}
