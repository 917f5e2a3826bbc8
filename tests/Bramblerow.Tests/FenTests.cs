namespace Bramblerow.Tests;

/// <summary>Fen at his violin, among neighbours who wave to whoever is set down beside them.</summary>
public sealed class FenTests : IDisposable
{
    // Gudrun stands on his left and Pim on his right. Facing right, anyone stands flipped, for the pictures face left.
    private readonly Player player = Player.InEmptyValley(valley =>
    {
        RoomBuilder landing = valley[Rooms.FerryLanding];
        landing.Sticker(Cast.Gudrun, FerryLanding.Landscape.Heart + new Vector2(-3, 4));
        landing.Sticker(Cast.FenWithViolin, FerryLanding.Landscape.Heart + new Vector2(0, 4));
        landing.Sticker(Cast.Pim, FerryLanding.Landscape.Heart + new Vector2(3, 4));
    });

    public void Dispose() => player.Dispose();

    [Fact]
    public void Fen_plays_on_while_his_neighbours_turn_to_wave()
    {
        AnimationController gudrun = Animations(Cast.Gudrun);
        AnimationController fen = Animations(Cast.FenWithViolin);
        bool hasFenTurned = false;
        player.WaitUntil(
            () =>
            {
                hasFenTurned |= fen.IsFlipped;
                return gudrun.IsFlipped;
            },
            "Gudrun to turn and wave to Fen",
            withinSeconds: 10);
        player.Run.StepSeconds(3);
        player.Look("valley/fen-plays-on");

        Assert.False(hasFenTurned || fen.IsFlipped, "Fen stopped playing to wave to Pim.");
        Assert.True(fen.animator.GetBool("IsPlaying"), "Fen left off playing.");
    }

    private static AnimationController Animations(Character who) =>
        Sight.All(who).Single().WorldObject.GetBelow<AnimationController>().OrMissing();
}
