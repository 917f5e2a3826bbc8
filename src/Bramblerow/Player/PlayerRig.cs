namespace Bramblerow;

/// <summary>All that the player plays with: Tolvi, the hand and the sheet.</summary>
public static class PlayerRig
{
    /// <param name="root">Stands where a new game finds Tolvi, and stays there.</param>
    public static PlayerController Build(Scenelet root)
    {
        Scenelet tolvi = root.Child("tolvi");
        Puppet puppet = Puppet.Build(tolvi, Tolvi.Drawing, Moves.Tolvi);
        StickerHand hand = HandRig.Build(root.Child("hand"));

        tolvi.Add(new SteeringSwitch());
        return tolvi.Add(new PlayerController
        {
            heroCharacterController = Tolvi.Build(tolvi, puppet, Wardrobe.Build(tolvi, puppet, hand)),
            sticker = hand,
            stickerSheetsController = SheetRig.Build(root.Child("sheet"), hand),
        });
    }
}
