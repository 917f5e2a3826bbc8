/*
 * Translates physical key positions into the engine's keys, giving null for a place that has no
 * counterpart.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Kreo.Desktop;

/// <summary>
/// Letters are mapped by distance, so C, two after A, gives Key.A + 2; Key must keep its letters in
/// the same unbroken order.
/// </summary>
internal static class Keys
{
    /// <summary>The key at a place on the keyboard, if the engine knows one there.</summary>
    public static Key? At(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_AC_BACK => Key.Back,
        _ => null,
    };
}
