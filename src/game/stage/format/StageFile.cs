namespace WennasWay.Game;

/// <summary>
/// A <see cref="Stage"/> as bytes: one MS-NRBF stream, the same for built-in acts and the player's own.
/// </summary>
public static class StageFile
{
    /// <summary>The module that streams name as the home of their class. Readers ignore it.</summary>
    internal const string LibraryName = "WennasWay.Game";

    /// <summary>Null when the bytes are not a stage record.</summary>
    public static Stage? Read(byte[] bytes) => NrbfReader.Read(bytes, nameof(Stage), members =>
    {
        var stage = new Stage
        {
            m_Runner = members.Text(nameof(Stage.m_Runner)),
            m_Guardian = members.Text(nameof(Stage.m_Guardian)),
            m_Goal = members.Text(nameof(Stage.m_Goal)),
            m_strWidthOfThisMap = members.Text(nameof(Stage.m_strWidthOfThisMap)),
            m_Photo = members.Text(nameof(Stage.m_Photo)),
        };
        foreach (var (_, name, entries) in stage.Lists)
            entries.AddRange(members.TextList(name));
        return stage;
    });

    public static byte[] Write(Stage stage)
    {
        var writer = new NrbfWriter(LibraryName, nameof(Stage));
        writer.Add(nameof(Stage.m_Runner), stage.m_Runner);
        writer.Add(nameof(Stage.m_Guardian), stage.m_Guardian);

        // The encoder changes a portal's entry twice: it adds it, and later adds the partner.
        foreach (var (kind, name, entries) in stage.Lists)
            writer.Add(name, entries, version: entries.Count * (kind == OBJECT_ID.PORTAL ? 2 : 1));

        writer.Add(nameof(Stage.m_Goal), stage.m_Goal);
        writer.Add(nameof(Stage.m_strWidthOfThisMap), stage.m_strWidthOfThisMap);
        writer.Add(nameof(Stage.m_Photo), stage.m_Photo);
        return writer.ToBytes();
    }
}
