/*
 * Lets a listener receive the actions of BaseActions as method calls. BaseActions.Pairs joins each
 * method to its action, and AddCallbacks subscribes that one method to all three phases. A method
 * added here is not called until it has a pair there.
 */
namespace Project.Input;

/// <summary>Hears each action of the map "Base" start, be performed and end.</summary>
public interface IBaseActions
{
    void OnMove(ActionContext context);

    void OnInteract(ActionContext context);

    void OnDialogueNext(ActionContext context);

    void OnToogleMode(ActionContext context);

    void OnToggleStickerSheet(ActionContext context);

    void OnOpenStickerSheet(ActionContext context);

    void OnCloseStickerSheet(ActionContext context);

    void OnOpenStickerMode(ActionContext context);

    void OnCloseStickerMode(ActionContext context);

    void OnTakeSticker(ActionContext context);

    void OnReleaseSticker(ActionContext context);

    void OnMousePosition(ActionContext context);

    void OnMouseDelta(ActionContext context);

    void OnSkip(ActionContext context);

    void OnToggleMap(ActionContext context);

    void OnBack(ActionContext context);
}
