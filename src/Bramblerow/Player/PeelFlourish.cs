/*
 * Animates the picture of the sticker in hand, and leaves the sticker's own transform alone. The
 * hand's grab event runs Peel, which records the sticker and starts the curl; after each frame
 * Flutter eases offset, tilt and curl towards values taken from the sticker's speed. Once the hand
 * holds something else or nothing, LayDown puts the picture straight.
 */
namespace Bramblerow;

/// <summary>
/// Makes a held sticker behave like paper: it curls as it comes away, swings up to the glove, and trails and flutters
/// as it is carried. Only its picture moves, so none of this changes where it lands.
/// </summary>
public sealed class PeelFlourish : Component
{
    private const float PeelingCurl = 0.42f;
    private const float RestingCurl = 0.16f;
    /// <summary>
    /// At MostSpeed the curl aims for 0.16 + 40 * 0.003 = 0.28, which is still less than the 0.42
    /// it starts from.
    /// </summary>
    private const float CurlPerSpeed = 0.003f;
    private const float TiltPerSpeed = 0.35f;
    private const float MostSpeed = 40;
    private const float Stiffness = 16;

    public required StickerHand hand;

    private Stickable? held;
    private Vector2 lastPosition;
    private float curl;

    protected override void OnCreate() => hand.OnGrabSticker += Peel;

    protected override void OnAfterFrame()
    {
        Screen.IsCursorVisible = !hand.IsGrabbingSticker || Global.Menus.IsAnyMenuActive;
        // Peel has already set held on a grab, so a difference here means that the sticker was let
        // go or exchanged.
        if (hand.GrabbedSticker != held)
        {
            LayDown();
        }

        // Flutter divides by the frame's length, so a frame in which no time passes has to be left
        // out.
        if (held.IsAlive() && Clock.Delta > 0)
        {
            Flutter(held);
        }
    }

    protected override void OnDestroy()
    {
        hand.OnGrabSticker -= Peel;
        Screen.IsCursorVisible = true;
    }

    private void Peel()
    {
        LayDown();
        held = hand.GrabbedSticker.OrMissing();
        curl = PeelingCurl;
        // Starts from the carry point and not from where the sticker stood, so that its jump to
        // the hand does not count as speed.
        lastPosition = hand.CarryPoint;
        // Keeps the picture where it was as the sticker moves to the carry point. An unscaled,
        // unturned sticker at (2, 1) carried at (3, 1) gets the offset (-1, 0), which Flutter then
        // shrinks to nothing.
        held.StickerObject.Transform.LocalPosition = -held.Transform.ToLocal(lastPosition);
    }

    private void Flutter(Stickable sticker)
    {
        Vector2 velocity = ((sticker.Transform.Position - lastPosition) / Clock.Delta).NoLongerThan(MostSpeed);
        lastPosition = sticker.Transform.Position;

        // The exponential makes the easing independent of the frame rate: a sixtieth of a second
        // covers about 23% of what is left, and two such frames cover as much as one of twice the
        // length.
        float share = 1 - MathF.Exp(-Stiffness * Clock.Delta);
        Transform picture = sticker.StickerObject.Transform;
        picture.LocalPosition *= 1 - share;
        picture.LocalRotation = float.Lerp(picture.LocalRotation, velocity.X * TiltPerSpeed, share);
        curl = float.Lerp(curl, RestingCurl + (velocity.Length() * CurlPerSpeed), share / 2);
        sticker.StickerSpriteRenderer.Material.SetFloat(Material.FoldAmount, curl);
    }

    private void LayDown()
    {
        // A sticker may be destroyed while it is held, and then there is no picture to straighten,
        // only the reference to drop.
        if (held.IsAlive())
        {
            held.StickerObject.Transform.LocalPosition = Vector2.Zero;
            held.StickerObject.Transform.LocalRotation = 0;
        }

        held = null;
    }
}
