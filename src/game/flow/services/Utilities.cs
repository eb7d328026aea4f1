using System.Runtime.InteropServices;

namespace WennasWay.Game.Vokani;

/// <summary>Opens links, and holds the facade's small numeric and list functions.</summary>
public static class Utilities
{
    private const int WebViewMargin = 50;

    /// <summary>The web view that was made last.</summary>
    public static WebView? webViewObject => Engine.Current.Scenes.Find(nameof(WebView))?.Get<WebView>();

    /// <summary>Opens an address in the web view (<paramref name="popup"/>) or in the system's browser.</summary>
    public static void OpenURL(bool popup, string url)
    {
        if (popup)
            Engine.Current.Scenes.Add(new SceneObject(nameof(WebView)))
                .Add(new WebView { Margin = WebViewMargin }).Show(url);
        else
            Engine.Current.Host.OpenAddress(url);
    }

    public static float Clamp(float value, float min, float max) => Math.Clamp(value, min, max);

    public static bool Chance(float probability) => Engine.Current.Random.NextSingle() < probability;

    public static float RandomValue(float min, float max) => float.Lerp(min, max, Engine.Current.Random.NextSingle());

    public static int ToNearestInt(float value) => (int)MathF.Round(value);

    public static float Power(float value, float exponent) => MathF.Pow(value, exponent);

    public static void ScaleParticles(SceneObject particles, float factor) => particles.LocalScale *= factor;

    public static bool HasSpecialCharacter(string text) => !text.All(char.IsLetterOrDigit);

    public static int IndexOf<T>(T[] items, T item) => Array.IndexOf(items, item);

    public static void Shuffle<T>(List<T> items) => Engine.Current.Random.Shuffle(CollectionsMarshal.AsSpan(items));
}
