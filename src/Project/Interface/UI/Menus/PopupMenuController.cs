/*
 * Adds a scaling of popup to the base fade, from 0 to 1 with a bounce and back to 0 on closing;
 * when popup is null only the fade runs.
 */
namespace Project.UI.Menus;

/// <summary>A window whose panel bounces up as it fades in.</summary>
public sealed class PopupMenuController : MenuController
{
    public Transform? popup;

    protected override void OpenAnimation()
    {
        base.OpenAnimation();
        if (popup is not null)
        {
            ScaleAnimation(popup, 0, 1, OpenAnimationDuration, ease: Ease.OutBounce);
        }
    }

    protected override void CloseAnimation()
    {
        base.CloseAnimation();
        if (popup is not null)
        {
            ScaleAnimation(popup, 1, 0, CloseAnimationDuration);
        }
    }
}
