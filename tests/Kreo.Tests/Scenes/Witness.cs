namespace Kreo.Tests.Scenes;

/// <summary>Writes down each of its hooks as "name.hook".</summary>
internal sealed class Witness(List<string> diary) : Component
{
    /// <summary>Called with the name of each hook, after it is written down.</summary>
    public Action<string>? React { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        diary.Add($"{Scenelet.Name}.{hook}");
        React?.Invoke(hook);
    }
}
