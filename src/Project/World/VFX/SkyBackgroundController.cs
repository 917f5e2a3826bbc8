/*
 * Answers each change of the time of day by fading three groups of renderers. The sky takes the
 * night or day colour, while the day and night groups trade places between white and clear. Night
 * is the one state treated as dark, so noon counts as day.
 */
namespace Project;

/// <summary>Colours a painted sky for the time of day, and swaps what hangs in it by day for what does by night.</summary>
public sealed class SkyBackgroundController : Component
{
    private const float FadeTime = 1;

    public required Colour dayColor;
    public required Colour nightColor;
    public SpriteRenderer[] skyRenderers = [];
    public SpriteRenderer[] dayRenderers = [];
    public SpriteRenderer[] nightRenderers = [];

    public void UpdateTimeState(TimeState state, RoomDayNightCycleController room)
    {
        bool isNight = state == TimeState.Night;
        Fade(skyRenderers, isNight ? nightColor : dayColor);
        Fade(dayRenderers, isNight ? Colour.Clear : Colour.White);
        Fade(nightRenderers, isNight ? Colour.White : Colour.Clear);
    }

    protected override void OnEnable() => Global.DayNightCycle.OnTimeStateChanged += UpdateTimeState;

    protected override void OnDisable()
    {
        Global.DayNightCycle.OnTimeStateChanged -= UpdateTimeState;
        Tween.CancelAll(Scenelet);
    }

    private static void Fade(SpriteRenderer[] renderers, Colour to)
    {
        foreach (SpriteRenderer renderer in renderers)
        {
            // Drops a fade still running on this renderer, so that two do not write its colour at
            // once; the new one starts from the colour reached so far.
            Tween.CancelAll(renderer.Scenelet);
            Tween.Colour(renderer.Scenelet, renderer.colour, to, FadeTime, colour => renderer.colour = colour);
        }
    }
}
