namespace WennasWay.Game;

/// <summary>
/// Places the PC edition's two reminders to suit the language. Each is a child, named for her look or his, that holds
/// a sentence and the picture of a key.
/// </summary>
public sealed class PC_TutorialLabel : Component
{
    public const float LineY = -336;
    public const string Sentence = "Sentence", KeyCap = "KeyCap";

    private const float ChineseKeyY = -330;

    protected override void OnStart()
    {
        if (Object.Parent?.Name == "anchor")
            return;
        if (PlacesFor(Engine.Strings.Language) is not { } places)
        {
            Log.Error("unknown language");
            return;
        }

        var (her, his) = (Object[Names.HerLook], Object[Names.HisLook]);
        her[Sentence].At(places.HerLineX, LineY);
        her[KeyCap].At(places.HerKeyX, places.KeyY);
        his[Sentence].At(places.HisLineX, LineY);
        his[KeyCap].At(places.HisKeyX, places.KeyY);
    }

    private static Places? PlacesFor(string language) => language switch
    {
        "English" => new(0, -31, -45, 405, LineY),
        "German" => new(0, 70, -45, 415, LineY),
        "Spanish" => new(0, -98, -45, 421, LineY),
        "French" => new(0, 0, -45, 421, LineY),
        "Japanese" => new(61, -170, 77, -270, LineY),
        "Korean" => new(61, -326, 77, -368, LineY),
        "SChinese" or "TChinese" => new(61, -175, 0, -163, ChineseKeyY),
        _ => null,
    };

    /// <summary>Where the sentence and the key of each reminder stand.</summary>
    private sealed record Places(float HerLineX, float HerKeyX, float HisLineX, float HisKeyX, float KeyY);
}
