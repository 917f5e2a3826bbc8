namespace Bramblerow;

/// <summary>Swells a widget's face under the mouse and dents it under a press, even while the game is paused.</summary>
public sealed class Squish : Component
{
    private const float Swollen = 1.06f;
    private const float Dented = 0.94f;
    private const float Speed = 1.2f;

    public required Widget widget;
    public required Transform face;

    protected override void OnFrame()
    {
        float goal = widget switch
        {
            { IsPressed: true } => Dented,
            { IsHovered: true } => Swollen,
            _ => 1,
        };

        if (face.LocalScale.X != goal)
        {
            face.LocalScale = new Vector2(Maths.StepTowards(face.LocalScale.X, goal, Speed * Clock.RealDelta));
        }
    }
}
