namespace Project.TownElectricity;

/// <summary>Tells a scene when the power comes on.</summary>
public sealed class OnElectricityTurnOnKreoEvent : Component
{
    public readonly KreoEvent onElectricityTurnOn = new();

    private ElectricityController? controller;

    protected override void OnCreate()
    {
        // Searched for, because the controller may not have been created yet.
        controller = Stage.Find<ElectricityController>();
        controller?.onElectricityTurnOn += onElectricityTurnOn.Raise;
    }

    protected override void OnDestroy() => controller?.onElectricityTurnOn -= onElectricityTurnOn.Raise;
}
