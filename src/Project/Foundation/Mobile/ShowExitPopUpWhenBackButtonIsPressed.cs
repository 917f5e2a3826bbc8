namespace Project.Mobile;

/// <summary>Lets the Back key open and close the window that asks whether to quit.</summary>
public sealed class ShowExitPopUpWhenBackButtonIsPressed : Component
{
    public required PopupMenuController popupMenuController;

    public void Execute()
    {
        if (popupMenuController.IsOpen)
        {
            popupMenuController.Close();
        }
        else if (!Global.Menus.HasWindowToClose)
        {
            // With another window open, Back is on its way to closing that one.
            popupMenuController.Open();
        }
    }

    protected override void OnCreate()
    {
        popupMenuController.CanCloseFromBackButton = false;
        popupMenuController.CanCloseFromPauseToggle = false;
        Global.InputController.OnBack += Execute;
    }

    protected override void OnDestroy() => Global.InputController.OnBack -= Execute;
}
