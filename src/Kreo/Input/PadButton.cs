namespace Kreo.Input;

/// <summary>A gamepad's button. The four face buttons go by their place, since every maker labels them anew.</summary>
public enum PadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Up, Down, Left, Right,
    Start,
}
