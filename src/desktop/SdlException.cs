namespace WennasWay.Desktop;

/// <summary>The machine cannot do something that the game needs. The message is one line, fit for the player.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL_GetError()}")
{
    internal static void ThrowUnless(bool succeeded, string what)
    {
        if (!succeeded)
            throw new SdlException(what);
    }
}
