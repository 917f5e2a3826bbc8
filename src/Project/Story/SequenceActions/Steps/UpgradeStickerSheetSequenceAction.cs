namespace Project.SequenceActions;

/// <summary>Slides the sheet up so that the player can watch it grow.</summary>
public sealed class UpgradeStickerSheetSequenceAction : SequenceAction
{
    private const float LookingTime = 1.4f;
    private const float GrowingTime = 0.5f;

    public override IEnumerator<Wait> ActionCoroutine()
    {
        StickerSheetsController sheet = Global.CurrentPlayer.StickerSheetsController;
        sheet.Open();
        yield return Wait.Seconds(LookingTime);

        sheet.UpgradeStickerSheet();
        yield return Wait.Seconds(GrowingTime);
        yield return Wait.Seconds(LookingTime);

        sheet.Close();
    }
}
