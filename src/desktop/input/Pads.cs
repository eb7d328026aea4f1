namespace WennasWay.Desktop;

/// <summary>
/// All connected pads as one. The stick and the cross feed the axes, and a few buttons stand in for keys.
/// </summary>
public sealed unsafe class Pads(InputState input)
{
    /// <summary>A stick at rest wanders this far.</summary>
    private const float DeadZone = 0.25f;

    private static readonly Key[] Confirm = [Key.Space, Key.Return];
    private static readonly Key[] Back = [Key.Escape];

    /// <summary>
    /// The keyboard's keys that a button also presses. Confirm presses both the key that starts her run and the one
    /// that leaves the title, so that one button serves everywhere.
    /// </summary>
    public static Key[] KeysFor(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Confirm,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START or SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => Back,
        _ => [],
    };

    /// <summary>The axes from the cross (each -1, 0 or 1) and the left stick, whose y grows downwards.</summary>
    public static Vector2 AxesOf(Vector2 cross, short stickX, short stickY)
    {
        var stick = new Vector2(Tilt(stickX), -Tilt(stickY));
        return Vector2.Clamp(cross + stick, -Vector2.One, Vector2.One);

        static float Tilt(short raw) => (float)raw / short.MaxValue is var tilt && Math.Abs(tilt) > DeadZone ? tilt : 0;
    }

    public void Translate(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(next.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                input.Post(new InputEvent.AxesMoved(Vector2.Zero));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                PostAxes(next.gaxis.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                OnButton(next.gbutton);
                break;
        }
    }

    private void OnButton(in SDL_GamepadButtonEvent change)
    {
        if (Key.FirstPadButton + change.button is var button and <= Key.LastPadButton)
            Post(button, change.down);

        foreach (var key in KeysFor(change.Button))
            Post(key, change.down);
        if (change.Button is >= SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP
            and <= SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT)
            PostAxes(change.which);
    }

    private void Post(Key key, bool isDown) => input.Post(new InputEvent.KeyChanged(key, isDown, FromPad: true));

    private void PostAxes(SDL_JoystickID id)
    {
        var pad = SDL_GetGamepadFromID(id);
        var cross = new Vector2(
            Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT),
            Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN));
        input.Post(new InputEvent.AxesMoved(AxesOf(cross,
            SDL_GetGamepadAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX),
            SDL_GetGamepadAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY))));

        float Held(SDL_GamepadButton button) => SDL_GetGamepadButton(pad, button) ? 1 : 0;
    }
}
