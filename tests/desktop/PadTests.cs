using SDL;
using WennasWay.Desktop;

namespace WennasWay.Tests.Desktop;

public sealed class PadTests
{
    private const short Full = short.MaxValue;

    [Fact]
    public void Confirm_presses_both_start_keys_and_start_or_back_goes_back()
    {
        Assert.Equal([Key.Space, Key.Return], Pads.KeysFor(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH));
        Assert.Equal([Key.Escape], Pads.KeysFor(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START));
        Assert.Equal([Key.Escape], Pads.KeysFor(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK));
        Assert.Empty(Pads.KeysFor(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST));
    }

    [Theory]
    [InlineData(1, 0, 0, 0, 1, 0)] // the cross alone
    [InlineData(0, 0, -Full, 0, -1, 0)] // the stick to the left
    [InlineData(0, 0, 0, -Full, 0, 1)] // the stick pushed away is up
    [InlineData(0, 0, Full / 5, -Full / 5, 0, 0)] // a stick at rest
    [InlineData(1, -1, Full, Full, 1, -1)] // cross and stick together go no further than either
    public void The_cross_and_the_stick_feed_the_same_axes(
        float crossX, float crossY, short stickX, short stickY, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Pads.AxesOf(new Vector2(crossX, crossY), stickX, stickY));
}
