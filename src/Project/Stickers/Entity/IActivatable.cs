namespace Project;

/// <summary>One of a sticker's two faces, which take turns to be shown.</summary>
public interface IActivatable
{
    void Activate();

    void Deactivate();
}
