namespace Project.Input;

/// <summary>Hears each action of the map "Album" start, be performed and end.</summary>
public interface IAlbumActions
{
    void OnToggleAlbum(ActionContext context);

    void OnNextPage(ActionContext context);

    void OnPreviousPage(ActionContext context);
}
