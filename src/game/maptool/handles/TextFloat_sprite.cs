namespace WennasWay.Game;

/// <summary>
/// The marker beside a floating text in the editor. Its colour shows the text's kind, and clicks change that.
/// </summary>
public sealed class TextFloat_sprite(TextFloat_Pos text) : Component, IClickable
{
    public void OnClick()
    {
        if (Engine.Gui.Button != Key.Pointer)
            text.m_bMemoryText ^= true;
        else if (!text.m_bMemoryText)
            text.m_bFatherText ^= true;
    }

    protected override void OnLateFrame() =>
        Get<Widget>().Color = text.m_bMemoryText ? Color.Red : text.m_bFatherText ? Color.Cyan : Color.White;
}
