namespace Project.MiscQuestsComponents;

/// <summary>A plant that answers every watering until the scene says that it has had enough.</summary>
public sealed class DryPlant : Component
{
    public readonly KreoEvent onWatered = new();

    private bool isWatered;

    public void WaterPlant() => Scheduler.After(this, 0.25f, Drink);

    public void SetWatered() => isWatered = true;

    private void Drink()
    {
        if (!isWatered)
        {
            onWatered.Raise();
        }
    }
}
