namespace WennasWay.Game;

/// <summary>The caption of a stage's icon, which knows the stage's file.</summary>
public sealed class MapIcon : Component
{
    public string m_strName { get; private set; } = "";
    public string m_strExtension { get; private set; } = "";

    public void Show(string fileName)
    {
        m_strName = Path.GetFileNameWithoutExtension(fileName);
        m_strExtension = Path.GetExtension(fileName);
        Get<Label>().Text = m_strName;
    }
}
