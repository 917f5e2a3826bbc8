namespace Kreo.Rendering;

/// <summary>
/// The eye on the world. A scene that is built without one gets a plain one. It glides after the live
/// <see cref="VirtualCamera"/>; without one it stays wherever its scenelet is put.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>A shot further away than this is cut to, since a glide would only be a blur.</summary>
    private const float LongestGlide = 80;
    private const float FollowStiffness = 7;

    public Colour background = Colour.Black;

    /// <summary>What to keep in view when the window's shape crops a confined shot.</summary>
    public Transform? follow;

    /// <summary>Sprites this far beyond any one edge of the view are made ready before they are needed.</summary>
    public float lookAhead;

    private VirtualCamera? live;
    private Shot blendStart;
    private float blendTime;
    private float blendLeft;
    private Vector2 followed;

    public static Camera Main => Engine.Current.Renderer.Camera;

    /// <summary>Half the height of the view, in units.</summary>
    public float Size { get; private set; } = 10.8f;

    /// <summary>The part of the world that fills the window, shakes aside.</summary>
    public Box View => Shot.View;

    internal Tremor Tremor { get; } = new();

    private Shot Shot => new(Transform.Position, Size);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => View.Min + (screenPoint / Screen.Size * View.Size);

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - View.Min) / View.Size * Screen.Size;

    internal void Step(float seconds)
    {
        if (ChooseLive() is not { } chosen)
        {
            return;
        }

        Vector2 target = (follow ?? chosen.Transform).Position;
        followed = chosen == live ? Vector2.Lerp(target, followed, MathF.Exp(-FollowStiffness * seconds)) : target;
        Shot shot = Frame(chosen);
        if (chosen != live)
        {
            BeginBlend(chosen, shot);
        }

        blendLeft = Math.Max(0, blendLeft - seconds);
        float left = Maths.Progress(0, blendTime, blendLeft);
        (Transform.Position, Size) = Shot.Lerp(shot, blendStart, left * left * (3 - (2 * left)));
    }

    internal Box ViewToDraw()
    {
        // A cut that was asked for after the camera moved must not show a frame late.
        if (ChooseLive() != live)
        {
            Step(0);
        }

        return Tremor.Shake(Shot).View;
    }

    private static VirtualCamera? ChooseLive()
    {
        VirtualCamera? best = null;
        foreach (VirtualCamera candidate in Engine.Current.Renderer.VirtualCameras)
        {
            if (best is null || candidate.priority >= best.priority)
            {
                best = candidate;
            }
        }

        return best;
    }

    private void BeginBlend(VirtualCamera next, Shot shot)
    {
        bool isCut = live is null || Vector2.Distance(shot.Centre, Transform.Position) > LongestGlide;
        blendTime = isCut ? 0 : (live is { IsRunning: false } ? live : next).blendTime;
        blendLeft = blendTime;
        blendStart = Shot;
        live = next;
    }

    private Shot Frame(VirtualCamera chosen)
    {
        var shot = new Shot(chosen.Transform.Position, chosen.size);
        if (chosen.Confines is { } own)
        {
            return (shot with { Centre = Follow(own) }).Within(own);
        }

        foreach (VirtualCamera other in Engine.Current.Renderer.VirtualCameras)
        {
            if (other.Confines is { } area && area.Contains(shot.Centre))
            {
                return shot.Within(area);
            }
        }

        return shot;
    }

    /// <summary>Follows only along the axis that the window crops, so a window of the area's shape stays still.</summary>
    private Vector2 Follow(Box area) => (Screen.Aspect * area.Height / area.Width) switch
    {
        < 0.99f => area.Centre with { X = followed.X },
        > 1.01f => area.Centre with { Y = followed.Y },
        _ => area.Centre,
    };
}
