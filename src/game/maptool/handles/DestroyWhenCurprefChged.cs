namespace WennasWay.Game;

/// <summary>Guards the provisional half of a link, which lasts only as long as the tool that placed it.</summary>
public sealed class DestroyWhenCurprefChged(EditorTool m_ObjHaveToBePref) : Component
{
    private string _confirmedName = "";

    public void Discard() => MapToolMgr.getInstance.Remove(Object);

    /// <summary>Makes the object permanent. An exit becomes a plain portal, paired both ways.</summary>
    public void Release()
    {
        Object.Name = _confirmedName;
        if (Object.TryGet<Portal>() is { } exit)
            exit.m_objOwner!.Get<Portal>().m_objOwner = Object;
        Remove();
    }

    protected override void OnCreate()
    {
        _confirmedName = Object.Name;
        Object.Name = m_ObjHaveToBePref.Name + Template.CopySuffix;
    }
}
