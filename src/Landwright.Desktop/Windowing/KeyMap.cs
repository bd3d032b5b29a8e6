namespace Landwright.Desktop;

/// <summary>Translates SDL's keys to the game's.</summary>
static class KeyMap
{
    public static Key? KeyOf(SDL_Keycode code) => (uint)code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)((uint)code - SDLK_0),
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        // Plus shares its key with equals on many layouts, and is typed with Shift there.
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        _ => null,
    };
}
