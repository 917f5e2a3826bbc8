/*
 * Gives an action map a typed face: each property fetches one action by the property's own name.
 * InputController subscribes to these properties or polls them, while Pairs serves listeners that
 * are attached through the base class. A new action therefore needs a property, a method in
 * IBaseActions and a pair that joins them.
 */
namespace Project.Input;

/// <summary>Walking, interacting, stickers, the map, skipping and going back.</summary>
public sealed class BaseActions(ActionMap map) : ActionsView<IBaseActions>(map)
{
    /// <summary>
    /// The property name is the lookup key, so renaming a property changes which action is asked
    /// for, and the map's own name must change with it.
    /// </summary>
    public GameAction Move { get; } = map[nameof(Move)];

    public GameAction Interact { get; } = map[nameof(Interact)];

    public GameAction DialogueNext { get; } = map[nameof(DialogueNext)];

    /// <summary>
    /// This spelling is the key itself, so it must match the map letter for letter.
    /// </summary>
    public GameAction ToogleMode { get; } = map[nameof(ToogleMode)];

    public GameAction ToggleStickerSheet { get; } = map[nameof(ToggleStickerSheet)];

    public GameAction OpenStickerSheet { get; } = map[nameof(OpenStickerSheet)];

    public GameAction CloseStickerSheet { get; } = map[nameof(CloseStickerSheet)];

    public GameAction OpenStickerMode { get; } = map[nameof(OpenStickerMode)];

    public GameAction CloseStickerMode { get; } = map[nameof(CloseStickerMode)];

    public GameAction TakeSticker { get; } = map[nameof(TakeSticker)];

    public GameAction ReleaseSticker { get; } = map[nameof(ReleaseSticker)];

    public GameAction MousePosition { get; } = map[nameof(MousePosition)];

    public GameAction MouseDelta { get; } = map[nameof(MouseDelta)];

    public GameAction Skip { get; } = map[nameof(Skip)];

    public GameAction ToggleMap { get; } = map[nameof(ToggleMap)];

    public GameAction Back { get; } = map[nameof(Back)];

    /// <summary>
    /// Every pair has the same types, so the compiler accepts an action joined to another action's
    /// method; check each row by eye.
    /// </summary>
    protected override (GameAction, Action<ActionContext>)[] Pairs(IBaseActions callbacks) =>
    [
        (Move, callbacks.OnMove),
        (Interact, callbacks.OnInteract),
        (DialogueNext, callbacks.OnDialogueNext),
        (ToogleMode, callbacks.OnToogleMode),
        (ToggleStickerSheet, callbacks.OnToggleStickerSheet),
        (OpenStickerSheet, callbacks.OnOpenStickerSheet),
        (CloseStickerSheet, callbacks.OnCloseStickerSheet),
        (OpenStickerMode, callbacks.OnOpenStickerMode),
        (CloseStickerMode, callbacks.OnCloseStickerMode),
        (TakeSticker, callbacks.OnTakeSticker),
        (ReleaseSticker, callbacks.OnReleaseSticker),
        (MousePosition, callbacks.OnMousePosition),
        (MouseDelta, callbacks.OnMouseDelta),
        (Skip, callbacks.OnSkip),
        (ToggleMap, callbacks.OnToggleMap),
        (Back, callbacks.OnBack),
    ];
}
