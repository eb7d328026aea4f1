namespace WennasWay.Game;

/// <summary>A line of the story. It fades in as she, or he, comes near, and out again as they go on.</summary>
public sealed class TextFloat_UI : Component
{
    /// <summary>Keeps a line the same size in the world when the view widens from her run's to his turn's.</summary>
    public const float WideViewScale = 0.714f;

    /// <summary>The child that holds the line's text, and the logo in its place.</summary>
    public const string LabelName = "Label";

    private const float Nearness = 3.25f;
    private const float FadePerStep = 0.01f;
    private const float LogoScale = 0.5f, LogoLift = 130;

    // The most that a remembered line shows, and one of hers in his turn.
    private const float MemoryAlpha = 0.2f, EchoAlpha = 0.3f;

    private static readonly Color Navy = Color.FromBytes(4, 11, 28);
    private static readonly Color HerFinaleInk = Color.FromBytes(21, 41, 19);
    private static readonly Color HisFinaleInk = Color.FromBytes(89, 112, 65);

    // The few lines that have an ink of their own.
    private static readonly string[] NavyKeys =
        ["3-02_01_F01", "3-02_01_F02", "5-01_03_F02", "5-01_03_F03", "5-01_03_F04", "5-04_01_F04"];

    private static readonly string[] WhiteKeys =
        ["4-01_01_F03", "4-01_01_F04", "1-01_03_F02", "1-01_03_F03", "2-01_02_F03"];

    private float _maxAlpha = 1;

    public bool m_bFatherText { get; set; }
    public bool m_bMemoryText { get; set; }

    private TextFloat_Pos Anchor => Object.Parent!.Get<WorldFollower>().Target!.Get<TextFloat_Pos>();
    private Label Label => Object[LabelName].Get<Label>();
    private GuiSprite Logo => Label.Get<GuiSprite>();
    private bool IsLogo => Anchor.m_strKey == TextFloat_Pos.LogoKey;

    private Color Ink => Anchor.m_strKey switch
    {
        var key when NavyKeys.Contains(key) => Navy,
        var key when WhiteKeys.Contains(key) => Color.White,
        _ when CurrentStage.IsFinale => m_bFatherText ? HisFinaleInk : HerFinaleInk,
        _ when CurrentStage.IsMemory => CurrentStage.MemoryInk,
        _ => m_bFatherText ? Label.Color : Color.Black,
    };

    /// <summary>His lines belong to his turn, and to the finale. Hers stay faintly for him to read.</summary>
    private bool ActsNow => CurrentStage.Phase switch
    {
        PLAYER_STATUS.GUARDIAN => true,
        PLAYER_STATUS.RUNNER => !m_bFatherText || (CurrentStage.IsFinale && !m_bMemoryText),
        _ => false,
    };

    /// <summary>That of a label as its anchor made it.</summary>
    public static TextFloat_UI Of(SceneObject label) => SceneryTemplates.LineOf(label);

    /// <summary>Her lines turn white against his dark look.</summary>
    public void ChgTextColorToFather()
    {
        if (!m_bFatherText && !CurrentStage.IsMemory)
            Label.Color = Logo.Color = Color.White;
    }

    protected override void OnStart()
    {
        Label.Color = Ink;
        if (CurrentStage.IsFinale)
            Object.Scaled(WideViewScale);
        SetLabelKey();
        Run(AlphaController());
    }

    private void SetLabelKey()
    {
        if (!IsLogo)
        {
            Label.Get<Localizer>().Key = Anchor.m_strKey;
            return;
        }
        Label.Enabled = false;
        Logo.Enabled = true;
        Logo.SpriteName = Engine.Strings[TextKeys.Logo];
        Logo.Object.Scaled(LogoScale).At(0, LogoLift);
    }

    private IEnumerable<Wait> AlphaController()
    {
        var (panel, anchor) = (Get<Panel>(), Anchor);
        var watched = m_bFatherText ? Act.Of(anchor).Father : Act.Of(anchor).Daughter;
        if (m_bMemoryText)
            _maxAlpha = MemoryAlpha;

        while (true)
        {
            yield return Wait.Step;
            if (CurrentStage.Phase == PLAYER_STATUS.GUARDIAN && !m_bMemoryText && !m_bFatherText && !IsLogo)
                _maxAlpha = EchoAlpha;

            if (CurrentStage.Phase == PLAYER_STATUS.WENNA_CRASH || !anchor.IsActive)
                panel.Alpha = 0;
            else if (ActsNow)
                FadeStep(panel, watched, Vector2.Distance(watched.Position, anchor.Position));
        }
    }

    private void FadeStep(Panel panel, SceneObject watched, float distance)
    {
        if (distance < Nearness && watched.IsActive)
        {
            if (panel.Alpha == 0)
                Sfx.Play(watched.Get<AudioSource>(), UI_SOUND_LIST.TEXT_IN);
            panel.Alpha = Math.Min(panel.Alpha + FadePerStep, _maxAlpha);
        }
        else if (distance > Nearness)
        {
            if (panel.Alpha == _maxAlpha)
                Sfx.Play(watched.Get<AudioSource>(), UI_SOUND_LIST.TEXT_OUT);
            panel.Alpha -= FadePerStep;
        }
    }
}
