namespace Bramblerow;

/// <summary>A full album is rewarded once a game: the valley is saved, and the album's own film plays.</summary>
public static class AlbumReward
{
    public static void Build(Valley valley)
    {
        Scenelet reward = valley.Stories.Child("full-album");
        reward.Add(new FullAlbumRewardController
        {
            stateKeysController = reward.SavedKeys("keys/full-album"),
            sceneChanger = reward.Add(new SimpleSceneChanger { mainTargetName = SceneNames.ALBUM }),
        });
    }
}
