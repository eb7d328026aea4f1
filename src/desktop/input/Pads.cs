namespace WennasWay.Desktop;

/// <summary>
/// All connected pads as one. The stick and the cross feed the axes, and a few buttons stand in for keys.
/// </summary>
internal sealed unsafe class Pads(InputState input)
{
    /// <summary>A stick at rest wanders this far.</summary>
    private const float DeadZone = 0.25f;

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

        switch (change.Button)
        {
            case SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH:
                Post(Key.Space, change.down);
                Post(Key.Return, change.down);
                break;
            case SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START or SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK:
                Post(Key.Escape, change.down);
                break;
            case >= SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP and <= SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT:
                PostAxes(change.which);
                break;
        }
    }

    private void Post(Key key, bool isDown) => input.Post(new InputEvent.KeyChanged(key, isDown, FromPad: true));

    private void PostAxes(SDL_JoystickID id)
    {
        var pad = SDL_GetGamepadFromID(id);
        var cross = new Vector2(
            Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT),
            Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN));
        var stick = new Vector2(
            Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX), -Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY));
        input.Post(new InputEvent.AxesMoved(Vector2.Clamp(cross + stick, -Vector2.One, Vector2.One)));

        float Held(SDL_GamepadButton button) => SDL_GetGamepadButton(pad, button) ? 1 : 0;

        float Tilt(SDL_GamepadAxis axis) =>
            (float)SDL_GetGamepadAxis(pad, axis) / short.MaxValue is var tilt && Math.Abs(tilt) > DeadZone ? tilt : 0;
    }
}
