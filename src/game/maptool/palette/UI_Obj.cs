namespace WennasWay.Game;

/// <summary>What a palette button or one of its entries offers.</summary>
public sealed class UI_Obj : Component
{
    /// <summary>Null for the eraser.</summary>
    public EditorTool? m_Object { get; set; }

    /// <summary>Which decoration or prop.</summary>
    public int m_iObjNum { get; set; }

    /// <summary>Builds its picture.</summary>
    public Func<SceneObject>? Icon { get; init; }
}
