namespace WennasWay.Platform.Gui;

/// <summary>
/// Lets the player drag a row or a column of items behind its panel's window. Its object also needs a
/// <see cref="Panel"/> and a <see cref="SpringMover"/>, and a wide <see cref="HitArea"/> to be dragged between items.
/// </summary>
public sealed class ScrollView : Component, IDraggable
{
    private const float GiveBeyondEnds = 0.3f;
    private const float SpeedSmoothing = 0.4f;

    /// <summary>A flick carries on as far as its speed would take it in this many frames.</summary>
    private const float FlickFrames = 14;

    private float _speed;

    public bool IsVertical { get; set; }

    /// <summary>The parent of the items, if not its own object.</summary>
    public SceneObject Content { get => field ?? Object; set; }

    /// <summary>How far short of the window's centre the first and the last item stop.</summary>
    public float Margin { get; set; }

    /// <summary>A scroll bar that shows where it is, and moves it.</summary>
    public Slider? Bar { get; set; }

    /// <summary>From left to right or from top to bottom: the way in which the items follow each other.</summary>
    private Vector2 Axis => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    private Panel Panel => field ??= Get<Panel>();
    private SpringMover Spring => field ??= Get<SpringMover>();

    /// <summary>The place along the content that is at the window's centre.</summary>
    private float Place => Vector2.Dot(Panel.ClipOffset, Axis);

    public void OnDrag(Vector2 motion)
    {
        Spring.Enabled = false;
        var change = -Vector2.Dot(motion / Object.WorldScale, Axis);
        var (first, last) = Ends();
        _speed = float.Lerp(_speed, change, SpeedSmoothing);
        Panel.SlideTo(PositionAt(Place + change * (Place < first || Place > last ? GiveBeyondEnds : 1)));
    }

    public void OnDragEnd()
    {
        var (first, last) = Ends();
        var rest = Math.Clamp(Place + _speed * FlickFrames, first, last);
        _speed = 0;
        if (Content.TryGet<Centring>() is { Enabled: true } centring && NearestItem(rest) is { } item)
            centring.CentreOn(item);
        else
            Spring.GlideTo(PositionAt(rest));
    }

    internal void GlideTo(SceneObject item) => Spring.GlideTo(PositionAt(PlaceOf(item)));

    protected override void OnCreate() => Bar?.Moved += JumpTo;

    protected override void OnLateFrame()
    {
        if (Bar is not null && Ends() is var (first, last))
            Bar.Value = last > first ? (Place - first) / (last - first) : 0;
    }

    private void JumpTo(float fraction)
    {
        var (first, last) = Ends();
        Spring.Enabled = false;
        Panel.SlideTo(PositionAt(float.Lerp(first, last, fraction)));
    }

    private Vector2 PositionAt(float place) => LocalPosition - (place - Place) * Axis;

    private float PlaceOf(SceneObject item) =>
        Vector2.Dot(Content == Object ? item.LocalPosition : Content.LocalPosition + item.LocalPosition, Axis);

    private SceneObject? NearestItem(float place) =>
        Content.Children.Where(item => item.Active).MinBy(item => Math.Abs(PlaceOf(item) - place));

    private (float First, float Last) Ends()
    {
        var (first, last) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content[i].Active)
                (first, last) = (Math.Min(first, PlaceOf(Content[i])), Math.Max(last, PlaceOf(Content[i])));
        }
        return first > last ? (0, 0) : (first + Margin, Math.Max(first + Margin, last - Margin));
    }
}
