namespace Bramblerow;

// Arms are drawn hanging at rest, so these speak of raising them: a positive angle lifts either arm outwards.
public static partial class Moves
{
    private static Clip RaiseLeft(this Clip clip, params NumberKey[] keys) =>
        clip.Turn("handLeft", Reversed(keys)).Turn("propLeft", keys);

    /// <summary>Whatever the hand holds is turned back by as much, and so stays upright.</summary>
    private static Clip RaiseRight(this Clip clip, params NumberKey[] keys) =>
        clip.Turn("handRight", keys).Turn("propRight", Reversed(keys));

    private static Clip RaiseBoth(this Clip clip, params NumberKey[] keys) => clip.RaiseLeft(keys).RaiseRight(keys);

    private static Clip Beaming(this Clip clip) => clip.Show("eyes", (0, false)).Show("glad", (0, true));

    private static Clip EyesShut(this Clip clip) => clip.Show("eyes", (0, false)).Show("asleep", (0, true));

    private static Clip MouthOpen(this Clip clip) => clip.Show("mouth", (0, true));

    private static NumberKey[] Reversed(NumberKey[] keys) => [.. keys.Select(key => key with { Value = -key.Value })];
}
