namespace Project;

/// <summary>Smooths down the curled sticker of the splash.</summary>
public sealed class ControlFold : Component
{
    public required SpriteRenderer rend;

    public void UnFold() => Tween.Value(Scenelet, 0.45f, 0, 0.5f, fold => rend.Material.SetFloat("_FoldAmount", fold));
}
