namespace Project.StickersSystem;

/// <summary>A sticker that came with the scene and has been used up, so that every load must remove it again.</summary>
public readonly record struct DestroyedSceneSticker(StickerDefinition Definition, string EntityId);
