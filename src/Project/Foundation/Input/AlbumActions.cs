/*
 * Looks up the album's actions by name and pairs them with IAlbumActions, so that the base class
 * can attach a listener.
 */
namespace Project.Input;

/// <summary>The album and its pages.</summary>
public sealed class AlbumActions(ActionMap map) : ActionsView<IAlbumActions>(map)
{
    public GameAction ToggleAlbum { get; } = map[nameof(ToggleAlbum)];

    public GameAction NextPage { get; } = map[nameof(NextPage)];

    public GameAction PreviousPage { get; } = map[nameof(PreviousPage)];

    /// <summary>
    /// An action without a pair here still works through its property, but reaches no IAlbumActions
    /// listener.
    /// </summary>
    protected override (GameAction, Action<ActionContext>)[] Pairs(IAlbumActions callbacks) =>
    [
        (ToggleAlbum, callbacks.OnToggleAlbum),
        (NextPage, callbacks.OnNextPage),
        (PreviousPage, callbacks.OnPreviousPage),
    ];
}
