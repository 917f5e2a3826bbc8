namespace Project;

/// <summary>Shows that a widget has the focus of keys and pad.</summary>
public interface ISelectable
{
    void Select();

    void Deselect();
}
