namespace WennasWay.Game;

/// <summary>
/// Places the PC edition's two reminders to suit the language. Each is a child that holds a sentence as its child 1
/// and the picture of a key as its child 2.
/// </summary>
public sealed class PC_TutorialLabel : Component
{
    public const float LineY = -336;

    private const float ChineseKeyY = -330;

    protected override void OnStart()
    {
        if (Object.Parent?.Name == "anchor")
            return;
        if (PlacesFor(Engine.Strings.Language) is not var (a, b, c, d, keyY))
        {
            Log.Error("unknown language");
            return;
        }

        Object[0][1].At(a, LineY);
        Object[0][2].At(b, keyY);
        Object[1][1].At(c, LineY);
        Object[1][2].At(d, keyY);
    }

    private static (float A, float B, float C, float D, float KeyY)? PlacesFor(string language) => language switch
    {
        "English" => (0, -31, -45, 405, LineY),
        "German" => (0, 70, -45, 415, LineY),
        "Spanish" => (0, -98, -45, 421, LineY),
        "French" => (0, 0, -45, 421, LineY),
        "Japanese" => (61, -170, 77, -270, LineY),
        "Korean" => (61, -326, 77, -368, LineY),
        "SChinese" or "TChinese" => (61, -175, 0, -163, ChineseKeyY),
        _ => null,
    };
}
