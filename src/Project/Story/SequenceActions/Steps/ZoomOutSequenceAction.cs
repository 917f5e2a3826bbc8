namespace Project.SequenceActions;

/// <summary>Gives the view back to the room's camera.</summary>
public sealed class ZoomOutSequenceAction : InstantSequenceAction
{
    public override void RefreshEditorName() => SetEditorName("Zoom Out");

    protected override void Perform() => Global.CameraZoom.ZoomOut();
}
