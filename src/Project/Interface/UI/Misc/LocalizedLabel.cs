namespace Project.UI.Misc;

/// <summary>Keeps its label showing one text in whatever language is spoken.</summary>
public sealed class LocalizedLabel : Component
{
    public string category = TextCategories.UI;
    public required string key;

    protected override void OnEnable()
    {
        Refresh();
        KelmLocalization.onLanguageChanged += Refresh;
    }

    protected override void OnDisable() => KelmLocalization.onLanguageChanged -= Refresh;

    private void Refresh() =>
        Scenelet.Require<Label>().Text = KelmLocalization.GetTranslation(category, key, ignoreError: false);
}
