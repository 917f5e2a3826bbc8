using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kreo.Desktop;

/// <summary>Passes on to the engine what has happened to the window and its devices.</summary>
internal sealed unsafe class EventPump(Engine engine, GameWindow window)
{
    private readonly Pointers pointers = new(Engine.Input, window);
    private readonly Gamepads gamepads = new(Engine.Input);
    private bool isMinimised;

    public event Action<bool>? MinimisedChanged;

    /// <summary>Closes the window as its player would. Safe on any thread.</summary>
    public static void PostClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Does not return while the window is minimised. False once the run is over.</summary>
    public bool Pump()
    {
        window.ListenForText(Engine.Input.WantsText);
        SDL_Event next;
        while (!engine.IsQuitRequested && (isMinimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            Hear(next);
        }

        return !engine.IsQuitRequested;
    }

    private void Hear(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                engine.Close();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;

            // Not every window system says "restored" when a window comes back.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetMinimised(false);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keys.At(happening.key.scancode) is { } key:
                Engine.Input.Set(key, happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                Engine.Input.Type(text);
                break;
            default:
                pointers.Hear(happening);
                gamepads.Hear(happening);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        if (isMinimised != value)
        {
            isMinimised = value;
            MinimisedChanged?.Invoke(value);
        }
    }
}
