namespace Project.ScriptedCutscenes;

/// <summary>A curve from one point to another, bent towards a third.</summary>
public sealed record Bezier(
    Transform InitialPositionTransform, Transform HandlePositionTransform, Transform EndPositionTransform)
{
    public Vector2 At(float progress) => Maths.Bezier(
        InitialPositionTransform.Position, HandlePositionTransform.Position, EndPositionTransform.Position, progress);
}
