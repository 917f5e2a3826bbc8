namespace Project.Album;

/// <summary>
/// One page of the album. A page that is switched off, or has no slots, is neither shown nor counted.
/// </summary>
public sealed class AlbumPage : Component
{
    public bool isEnabledByDefault = true;

    private bool isEnabled;

    public bool IsVisible => isEnabled && HasActiveStickers();

    public bool HasActiveStickers() =>
        Scenelet.GetAllBelow<AlbumStickerUI>(includeInactive: true).Exists(slot => slot.Scenelet.IsActive);

    public void Enable(bool value) => isEnabled = value;

    public void SetDefaultState() => isEnabled = isEnabledByDefault;
}
