namespace Bramblerow;

/// <summary>Lays something out one way in a wide window, and another in a tall one.</summary>
public sealed class Orientation : Arranger
{
    /// <summary>Is told whether the window is tall, at the start and whenever that changes.</summary>
    public required Action<bool> layOut;

    private bool? wasTall;

    public static bool IsTall => Screen.Aspect < 1;

    protected override void OnEnable() => Arrange();

    protected override void Arrange()
    {
        if (wasTall != IsTall)
        {
            wasTall = IsTall;
            layOut(IsTall);
        }
    }
}
