/*
 * Starts the violin when the sticker is placed and stops it when the sticker is grabbed;
 * currentAudioPlayerData carries the playback from one handler to the other.
 */
namespace Project.MiscQuestsComponents;

/// <summary>Once his quest is done, the musician strikes up wherever he is set down.</summary>
public sealed class MusicianPlayMusic : Component
{
    public required QuestData questToBeCompleted;
    public required Stickable stickable;

    private AudioPlayingData currentAudioPlayerData;

    protected override void OnCreate()
    {
        stickable.onPlaced += OnPlaced;
        stickable.onGrabbed += OnGrabbed;
    }

    protected override void OnDestroy()
    {
        stickable.onPlaced -= OnPlaced;
        stickable.onGrabbed -= OnGrabbed;
    }

    private void OnPlaced()
    {
        // Set down flat, in another room or before the quest is done, he stays silent.
        if (Global.Quests.IsQuestCompleted(questToBeCompleted) && stickable.IsInWorldMode && stickable.IsInCurrentRoom)
        {
            currentAudioPlayerData = Audios.Play(Audios.Violin);
        }
    }

    private void OnGrabbed(Stickable grabbed)
    {
        // The data is still default if nothing was played, so Player is used only after this
        // check.
        if (currentAudioPlayerData.IsPlaying)
        {
            currentAudioPlayerData.Player.Stop();
        }

        currentAudioPlayerData = default;
    }
}
