namespace Bramblerow;

/// <summary>Stands the sheet on the screen's lower edge, at one size whatever the zoom, and within a narrow window.</summary>
public sealed class SheetFit : Component
{
    // In a view of this height, the sheet has the size it is drawn at.
    private const float ViewHeight = 18;
    private const float Margin = 1.5f;

    public required Transform paper;
    public required float paperWidth;

    protected override void OnFrame()
    {
        Box view = Camera.Main.View;
        float width = (paperWidth * paper.LocalScale.X) + Margin;
        Transform.LocalPosition = new Vector2(0, -view.Height / 2);
        Transform.LocalScale = new Vector2(MathF.Min(view.Height / ViewHeight, view.Width / width));
    }
}
