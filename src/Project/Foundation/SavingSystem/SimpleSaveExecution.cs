namespace Project.SavingSystem;

/// <summary>Lets a scene ask for a save.</summary>
public sealed class SimpleSaveExecution : Component
{
    public void Save() => SaveManager.Instance.Save();
}
