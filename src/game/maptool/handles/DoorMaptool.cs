namespace WennasWay.Game;

/// <summary>The editor's handle on a door.</summary>
public sealed class DoorMaptool(bool m_bThisIsR_DOOR, SceneObject border) : EditorHandle(border)
{
    /// <summary>Files hold colours to three decimals.</summary>
    private const float ColorTolerance = 0.002f;

    /// <summary>The colours of older stages, each in the place of the preset that replaces it.</summary>
    private static readonly Color[] OlderColors = [StageEntry.DefaultDoorColor, Color.Red, Color.Yellow, Color.Green];

    private int m_iColorPresetNum;

    public DoorPosFixer Door => DoorPosFixer.Of(Object);

    protected override string m_BtnName => m_bThisIsR_DOOR ? MiniButtons.DaughterDoor : MiniButtons.FatherDoor;

    public void PressSwitchBtn(bool isKey)
    {
        m_mapToolMgr.m_bThisIsKey = isKey;
        m_mapToolMgr.BeginLink(this, m_bThisIsR_DOOR ? PaletteNames.DaughterSwitch : PaletteNames.FatherSwitch);
    }

    /// <summary>Gives the door and its switches the next colour.</summary>
    public void ChgColor() => Paint((m_iColorPresetNum + 1) % PairLooks.DoorColors.Count);

    protected override void OnCreate()
    {
        var older = Array.FindIndex(OlderColors, IsDoorColor);
        var preset = Math.Max(older, PairLooks.DoorColors.ToList().FindIndex(IsDoorColor));
        if (preset >= 0)
            Paint(preset);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private bool IsDoorColor(Color color) => Vector3.Distance(Rgb(color), Rgb(Door.m_Color)) < ColorTolerance;

    private void Paint(int preset)
    {
        m_iColorPresetNum = preset;
        Door.m_Color = PairLooks.DoorColors[preset];
        var switches = m_mapToolMgr.m_listObjects.Where(tag => tag.Owner == Object).Select(tag => tag.m_Object);
        foreach (var tinted in switches.Append(Object))
            tinted.Broadcast<Skeleton>(skeleton => skeleton.Color = Door.m_Color);
    }
}
