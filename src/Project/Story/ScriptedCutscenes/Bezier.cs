namespace Project.ScriptedCutscenes;

/// <summary>A curve from one point to another, bent towards a third.</summary>
public sealed record Bezier(
    Transform InitialPositionTransform, Transform HandlePositionTransform, Transform EndPositionTransform)
{
    public Vector2 At(float progress) => Vector2.Lerp(
        Vector2.Lerp(InitialPositionTransform.Position, HandlePositionTransform.Position, progress),
        Vector2.Lerp(HandlePositionTransform.Position, EndPositionTransform.Position, progress),
        progress);
}
