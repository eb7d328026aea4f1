namespace WennasWay.Game;

/// <summary>A short message that fades away by itself.</summary>
public sealed class MapToolErrMsg : Component
{
    public const string TemplatePath = "Prefabs/UI/mapToolErrorMsg";

    private const float FadePerSecond = 0.5f;
    private const float Invisible = 0.05f;
    private const int Depth = 300;
    private const float FirstY = 455;
    private const float Spacing = 170;
    private const int Places = 4;

    public string Text => Caption.Text;

    private Label Caption => Object["Label"].Get<Label>();

    /// <summary>Shows a key's text, below the messages that are still up.</summary>
    public static void Show(string key, bool isGoodNews = false) => ShowText(Engine.Strings[key], isGoodNews);

    /// <summary>Shows a text as it stands, below the messages that are still up.</summary>
    public static void ShowText(string text, bool isGoodNews = false)
    {
        var earlier = Scenes.FindAll<MapToolErrMsg>().Count;
        var message = Resources.Template(TemplatePath).Instantiate(Engine.Gui.Root!.Object)
            .At(0, FirstY - earlier % Places * Spacing);
        message.Get<MapToolErrMsg>().Caption.Text = text;
        message["Plate"].Get<GuiSprite>().Color = isGoodNews ? Palette.Green : Palette.Coral;
        Sfx.Play(isGoodNews ? UI_SOUND_LIST.BUTTON_ENTER : UI_SOUND_LIST.BUTTON_ERROR);
    }

    internal static SceneObject Build() => Ui.Panel(nameof(MapToolErrMsg), depth: Depth).With(new MapToolErrMsg()).With(
        Ui.Plate("Plate", Palette.Coral, 1200, 150),
        Ui.Label("Label", "", Palette.Cream, width: 1100));

    protected override void OnEnable()
    {
        // In a built-in stage it names that stage, from a name such as "stage1-03", until it is given a text.
        var name = GameMgr.getInstance.m_strSelectedStage;
        if (StageLoader.instance is { IsBuiltIn: true } && name.Length > 8)
            Caption.Text = $"{Engine.Strings["Chapter"]} {name[5]}\n{Engine.Strings["Stage"]} {name[7..9]}";
    }

    protected override void OnFrame()
    {
        var panel = Get<Panel>();
        var alpha = panel.Alpha - FadePerSecond * Time.Delta;
        panel.Alpha = alpha;
        if (alpha < Invisible)
            Object.Destroy();
    }
}
