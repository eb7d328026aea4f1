namespace WennasWay.Game;

/// <summary>The spot of an act over which a line of the story floats.</summary>
public sealed class TextFloat_Pos : Component
{
    /// <summary>The key that stands for the game's logo.</summary>
    public const string LogoKey = "wennasWay";

    /// <summary>A key of the string tables, or what was typed in the editor.</summary>
    public string m_strKey { get; set; } = "";

    public bool m_bFatherText { get; set; }
    public bool m_bMemoryText { get; set; }

    /// <summary>Its label in the GUI.</summary>
    public SceneObject? m_objFloatUI { get; private set; }

    protected override void OnStart() => CreateUI();

    protected override void OnDestroy() => m_objFloatUI?.Destroy();

    private void CreateUI()
    {
        if (!CurrentStage.IsInPlay)
        {
            m_objFloatUI = EditedText.Build(this);
            Scenes[Names.FloatingTexts].With(m_objFloatUI);
            return;
        }

        m_objFloatUI = ObjectPool.getInstance.m_TextFloat_UI.Build();
        m_objFloatUI.Get<WorldFollower>().Target = Object;
        var text = TextFloat_UI.Of(m_objFloatUI);
        text.m_bFatherText = m_bFatherText;
        text.m_bMemoryText = m_bMemoryText;
        Scenes[Names.FloatingTexts].With(m_objFloatUI);
    }
}
