namespace WennasWay.Game;

// A link takes two steps: a mini button chooses the owner and a link tool; a click places the other half, which is
// provisional until it is confirmed. The half that it replaces waits out of sight until then, and comes back if it is
// not.
public sealed partial class MapToolMgr
{
    /// <summary>The portal that is getting an exit, or the boxes that are getting move orders.</summary>
    private readonly List<BoxMaptool> m_objCurBox = [];

    /// <summary>The door that is getting a switch.</summary>
    private DoorMaptool? m_objCurDoor;

    private readonly List<DestroyWhenCurprefChged> _provisional = [];

    /// <summary>Confirmed halves that provisional ones replace, and the portals that were paired with them.</summary>
    private readonly List<(SceneObject Half, List<Portal> Partners)> _replaced = [];

    private EditorHandle? _selected;

    /// <summary>The switch being linked is a key, and not a hold switch.</summary>
    public bool m_bThisIsKey { get; set; }

    public bool IsLinking => m_objCurDoor is not null || m_objCurBox.Count > 0;

    private List<EditorHandle> LinkOwners => m_objCurDoor is { } door ? [door] : [.. m_objCurBox];

    private bool IsReplaced(SceneObject half) => _replaced.Exists(replaced => replaced.Half == half);

    /// <summary>Starts a link with a palette object's tool.</summary>
    public void BeginLink(DoorMaptool owner, string paletteObject)
    {
        DrawBtn.Choose(paletteObject);
        m_objCurDoor = owner;
        owner.ShowsBorder = true;
    }

    /// <summary>Starts a link with a palette object's tool. Further boxes may join one for move orders.</summary>
    public void BeginLink(BoxMaptool owner, string paletteObject)
    {
        if (!IsLinking)
        {
            DrawBtn.Choose(paletteObject);
            Select(null);
        }
        if (!m_objCurBox.Contains(owner))
            m_objCurBox.Add(owner);
        owner.ShowsBorder = true;
    }

    public void ConfirmLink()
    {
        _replaced.ForEach(replaced => Remove(replaced.Half));
        _replaced.Clear();
        _provisional.ForEach(guard => guard.Release());
        _provisional.Clear();
        LeaveLinkTool();
    }

    /// <summary>
    /// Drops the selection and what is provisional, and goes back to the tools that the link began from.
    /// </summary>
    private void LeaveLinkTool()
    {
        if (IsLinking)
            DrawBtn.Choose(m_CurPref == EditorTool.MoveOrder ? PaletteNames.Boxes : PaletteNames.Doors);
        else
            Select(null);
    }

    /// <summary>Keeps what stands on the grid: a link whose other half is placed is confirmed.</summary>
    private void SettleLink()
    {
        if (_provisional.Count > 0)
            ConfirmLink();
        else
            LeaveLinkTool();
    }

    private void EndLink()
    {
        DropProvisional();
        foreach (var (half, partners) in _replaced)
        {
            half.Active = true;
            partners.ForEach(partner => partner.m_objOwner = half);
        }
        _replaced.Clear();
        LinkOwners.ForEach(owner => owner.ShowsBorder = false);
        m_objCurBox.Clear();
        m_objCurDoor = null;
        Select(null);
    }

    private void DropProvisional()
    {
        _provisional.ForEach(guard => guard.Discard());
        _provisional.Clear();
        MiniButtons.DestroyThis();
    }

    private void Select(EditorHandle? handle)
    {
        _selected?.ShowsBorder = false;
        MiniButtons.DestroyThis();
        _selected = handle;
        handle?.Select();
    }

    private EditorHandle? HandleAt(int cell) =>
        m_listObjects.Find(tag => tag.TakesItsCells && tag.m_iIdx.Contains(cell))?.m_Object.TryGet<EditorHandle>();

    /// <summary>Whether a press goes to choosing an object, or to letting go of one, and not to the tool.</summary>
    private bool MousePushCheck(int cell)
    {
        if (IsLinking || m_CurPref is null)
            return false;

        var (handle, hadSelection) = (HandleAt(cell), _selected is not null);
        var box = handle is BoxMaptool { IsBox: true } found ? found : null;
        if (box is not null && m_CurPref == EditorTool.MoveOrder)
        {
            box.PressMoveBtn();
            return true;
        }

        // Boxes answer to the second button only, so that painting over them goes on undisturbed.
        Select(box is null && m_CurPref != EditorTool.Text ? handle : null);
        return hadSelection || _selected is not null;
    }

    private void PressSecondButton(int cell)
    {
        if (!IsLinking)
            Select(HandleAt(cell));
        else if (m_CurPref == EditorTool.MoveOrder && HandleAt(cell) is BoxMaptool { IsBox: true } box)
            box.PressMoveBtn();
    }

    /// <summary>Places the other half for each owner. Several keep their places around the middle one.</summary>
    private void DrawLink(EditorTool tool, int cell)
    {
        var owners = LinkOwners;
        var middle = owners[owners.Count / 2];
        var places = owners.ConvertAll(owner => GridMgr.IdxPos(cell) + owner.Position - middle.Position);
        if (!places.TrueForAll(GridMgr.Contains))
            return;

        DropProvisional();
        foreach (var (owner, place) in owners.Zip(places))
        {
            DeleteBeforeSameOne(owner.Object, tool.Kind);
            var skin = owner.Object.TryGet<Skeleton>()?.Skin ?? "";
            var entry = new StageEntry { Position = place, IsHold = !m_bThisIsKey, Skin = skin };
            var half = Place(tool.Kind, entry, owner.Object);
            _provisional.Add(half.Add(new DestroyWhenCurprefChged(tool)));
            if (owner == middle)
                MiniButtons.MakeMiniBtn(MiniButtons.Confirm, half);
        }
    }

    /// <summary>
    /// An owner has one switch, exit or move order, so a new one replaces the old. The old one stays listed but out of
    /// sight, and unpaired, until the new one is confirmed.
    /// </summary>
    private void DeleteBeforeSameOne(SceneObject owner, OBJECT_ID kind)
    {
        var old = m_listObjects.Where(tag => tag.m_objID == kind && tag.Owner == owner).Select(tag => tag.m_Object);
        foreach (var half in old.Where(half => !IsReplaced(half)).ToList())
        {
            var partners = m_listObjects.FindAll(tag => tag.m_objID == OBJECT_ID.PORTAL && tag.Owner == half)
                .ConvertAll(tag => tag.m_Object.Get<Portal>());
            partners.ForEach(partner => partner.m_objOwner = null);
            half.Active = false;
            _replaced.Add((half, partners));
        }
    }
}
