namespace Project;

/// <summary>The animations that only the hero has.</summary>
public sealed class HeroSpecialAnimations : Component
{
    private const string OPEN_STICKER_SHEET = "OpenStickerSheet";
    private const string IS_ON_STICKER_SHEET = "IsOnStickerSheet";
    private const string INTERACT = "Interact";

    public required Animator animator;

    public void OpenStickerSheet()
    {
        animator.Fire(OPEN_STICKER_SHEET);
        animator.SetBool(IS_ON_STICKER_SHEET, true);
    }

    public void CloseStickerSheet()
    {
        animator.Unfire(OPEN_STICKER_SHEET);
        animator.SetBool(IS_ON_STICKER_SHEET, false);
    }

    public void Interact() => animator.Fire(INTERACT);
}
