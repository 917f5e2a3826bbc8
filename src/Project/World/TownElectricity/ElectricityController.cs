namespace Project.TownElectricity;

/// <summary>The valley's power. Until it is on, no room lights its lamps.</summary>
public sealed class ElectricityController : Component
{
    static ElectricityController() => Engine.ForgetAtShutdown(() => Instance = null);

    public event Action? onElectricityTurnOn;

    public static ElectricityController? Instance { get; private set; }

    public bool IsElectricityOn { get; set; }

    /// <summary>Restores the power. A room's lamps follow the next time that its time of day is announced.</summary>
    public void TurnOn()
    {
        IsElectricityOn = true;
        Log.Guard(onElectricityTurnOn);
    }

    protected override void OnCreate() => Instance = this;
}
