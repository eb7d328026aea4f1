/*
 * Sorts each SDL event by type and posts its engine counterpart to the input state. Keys, pointer
 * and text are translated here, and whatever is left goes to the pads, which post to the same
 * state. Pointer places pass through the window's letterbox, so the engine receives them in view
 * units.
 */
namespace WennasWay.Desktop;

/// <summary>Turns SDL's events into the engine's. SDL reports a finger as the mouse, so touch needs nothing more.</summary>
internal sealed class InputTranslator(InputState input, GameWindow window)
{
    private readonly Pads _pads = new(input);

    /// <summary>Starts listening to pads. It can take a while, so it comes after the first frame.</summary>
    public void FindPads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Translate(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnMouseButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Text comes apart from key changes, so one keystroke can post both. Missing text
                // is posted as an empty string.
                input.Post(new InputEvent.Typed(next.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Post(new InputEvent.Composing(next.edit.GetText() ?? ""));
                break;
            // Window events that the game loop does not handle also end up here, and the pads
            // ignore types they do not know.
            default:
                _pads.Translate(next);
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent change)
    {
        // A held key is one press. A text input repeats it by itself.
        if (!change.repeat && KeyOf(change.key) is { } key)
            input.Post(new InputEvent.KeyChanged(key, change.down));
    }

    private void OnMouseButton(in SDL_MouseButtonEvent change)
    {
        // Other buttons are dropped whole, without even moving the pointer.
        if (change.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        // The move is posted before the press, so that the press counts at the place of the click
        // and not where the pointer was last reported.
        MovePointer(change.x, change.y);
        var key = change.Button == SDLButton.SDL_BUTTON_LEFT ? Key.Pointer : Key.SecondPointer;
        input.Post(new InputEvent.KeyChanged(key, change.down));
    }

    /// <summary>
    /// The letterbox is worked out from the window's present size at each call, so a resize needs
    /// no handling here.
    /// </summary>
    private void MovePointer(float x, float y) =>
        input.Post(new InputEvent.PointerMoved(window.Letterbox.ToView(new Vector2(x, y))));

    /// <summary>
    /// Letters and digits are mapped by their distance from the first, so the engine's keys must
    /// stay in the same unbroken order: C is 2 after A and gives Key.A + 2. A key that is not
    /// listed gives null, and OnKey then posts nothing.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
