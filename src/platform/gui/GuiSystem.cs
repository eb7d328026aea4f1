namespace WennasWay.Platform.Gui;

/// <summary>Draws the GUI over the world, and turns the pointer into presses, drags and clicks.</summary>
public sealed class GuiSystem
{
    /// <summary>How far a press may wander, in the view's pixels, before it becomes a drag.</summary>
    private const float DragThreshold = 10;

    private readonly InputState _input;
    private readonly ShownElements _shown = new();
    private SceneObject? _pressed;
    private IDraggable? _dragged;
    private Vector2 _pressedAt;

    internal GuiSystem(InputState input) => _input = input;

    public GuiRoot? Root { get; internal set; }

    /// <summary>What was pressed last: a hit area's object, or the root for a press on none.</summary>
    public SceneObject? Selected { get => field.Exists() ? field : null; set; }

    /// <summary>The hit area's object that the pointer was last seen over.</summary>
    public SceneObject? Hovered { get => field.Exists() ? field : null; private set; }

    /// <summary>Whether the last press was on no widget.</summary>
    public bool IsRootSelected => Selected is { } selected && selected == Root?.Object;

    /// <summary>The pointer button of the latest press.</summary>
    public Key Button { get; private set; }

    /// <summary>Whether the keys belong to a text input just now.</summary>
    public bool IsTyping => Selected?.TryGet<TextInput>() is { IsActive: true };

    /// <summary>The pointer in the world of the GUI's camera.</summary>
    public Vector2 Pointer => Root?.Camera.ToWorld(_input.Pointer) ?? default;

    public void SelectRoot() => Selected = Root?.Object;

    /// <summary>The object of the frontmost hit area at a point of the view.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var elements = _shown.Collect(Root);
        for (var i = elements.Length - 1; i >= 0; i--)
        {
            if (elements[i].Element is HitArea area && elements[i].Clip.Contains(point)
                && area.Area.Contains(area.Object.ToLocal(Root!.Camera.ToWorld(point))))
                return area.Object;
        }
        return null;
    }

    internal void HandleInput()
    {
        var newPress = _input.WasPressed(Key.Pointer) || _input.WasPressed(Key.SecondPointer);
        if (newPress || _pressed is not null || _input.PointerMotion != default)
            Hovered = HitTest(_input.Pointer);

        if (_pressed is not null)
            ContinuePress(_pressed);
        else if (newPress)
            BeginPress();
    }

    /// <summary>Ends the press, if there is one, without a click.</summary>
    internal void Release()
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged) = (null, null);
        dragged?.OnDragEnd();
        pressed?.Send<IPressable>(static receiver => receiver.OnPress(false));
    }

    /// <summary>Lists what every widget would show as upcoming, whether it is hidden or not.</summary>
    public void DrawUnseen(DrawList frame)
    {
        if (Root is not null)
            DrawUnseen(frame, Root.Object);
    }

    internal void Draw(DrawList frame)
    {
        foreach (ref readonly var shown in _shown.Collect(Root))
        {
            if (shown.Element is not Widget widget)
                continue;
            frame.Clip = shown.Clip;
            var tint = widget.Color.WithAlpha(Math.Min(widget.Alpha, 1) * shown.Alpha);
            if (tint.A > 0)
                widget.Draw(frame, widget.Object.LocalToWorld * Root!.Camera.WorldToView, tint);
        }
        frame.Clip = View.Bounds;
    }

    private void DrawUnseen(DrawList frame, SceneObject obj)
    {
        foreach (var widget in obj.Components.OfType<Widget>().Where(widget => widget is not RendererWidget))
        {
            // In the middle of the view, since a screen may wait anywhere for its turn.
            var toView = obj.LocalToWorld * Root!.Camera.WorldToView;
            widget.Draw(frame, toView with { Translation = View.Bounds.Centre }, Color.White.WithAlpha(0));
        }
        foreach (var child in obj.Children)
            DrawUnseen(frame, child);
    }

    private void BeginPress()
    {
        Button = _input.WasPressed(Key.Pointer) ? Key.Pointer : Key.SecondPointer;
        Selected = _pressed = Hovered ?? Root?.Object;
        _pressedAt = _input.Pointer;
        _pressed?.Send<IPressable>(static receiver => receiver.OnPress(true));
    }

    private void ContinuePress(SceneObject pressed)
    {
        if (_dragged is Component { IsActive: false })
            _dragged = null;

        if (_dragged is not null)
        {
            _dragged.OnDrag(Pointer - ToWorld(_input.Pointer - _input.PointerMotion));
        }
        else if (Vector2.Distance(_input.Pointer, _pressedAt) > DragThreshold
            && pressed.TryGetAbove<IDraggable>() is Component { IsActive: true } and IDraggable draggable)
        {
            _dragged = draggable;
            _dragged.OnDrag(Pointer - ToWorld(_pressedAt));
        }

        if (_input.IsHeld(Button))
            return;
        var isClick = _dragged is null && Hovered == pressed;
        Release();
        if (isClick)
            pressed.Send<IClickable>(static receiver => receiver.OnClick());
    }

    private Vector2 ToWorld(Vector2 view) => Root?.Camera.ToWorld(view) ?? default;
}
