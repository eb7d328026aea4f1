namespace WennasWay.Game;

/// <summary>The dots that show him her replay's way. They fade in ahead of her and vanish as she comes.</summary>
public sealed class PathMarks
{
    /// <summary>Records from one mark to the next.</summary>
    private const int iPathPadding = 10;

    /// <summary>How many marks ahead of her are shown.</summary>
    private const int iWennaPathShowBoundary = 20;

    private readonly List<SpriteRenderer> _marks = [];

    // The marks from _passed up to _shown are those ahead of her that may be seen.
    private int _passed;
    private int _shown;

    private static Color Hidden => (CurrentStage.IsMemory ? CurrentStage.MemoryInk : Color.White).WithAlpha(0);
    private static float FullAlpha => CurrentStage.IsMemory ? 0.2744f : 0.5096f;

    /// <summary>Lays the marks of a run, once: all his retries use the same.</summary>
    public void Lay(List<Vector2> records, SceneObject group)
    {
        if (_marks.Count > 0)
            return;

        var objects = ObjectPool.getInstance;
        for (var record = iPathPadding; record < records.Count; record += iPathPadding)
        {
            var mark = CurrentStage.IsBuiltIn ? objects.Take(MemoryPool.WennaPath) : objects.m_WennaPath.Build();
            if (mark is null)
                break;
            mark.LocalPosition = records[record];
            group.With(mark);
            _marks.Add(mark.Get<SpriteRenderer>());
        }
        HideAll();
    }

    public void TakeAway()
    {
        if (CurrentStage.IsBuiltIn)
            ObjectPool.getInstance.TakeBack(_marks.Select(mark => mark.Object), MemoryPool.WennaPath);
        else
            _marks.ForEach(mark => mark.Object.Destroy());
        _marks.Clear();
        HideAll();
    }

    public void HideAll()
    {
        _marks.ForEach(mark => mark.Color = Hidden);
        _passed = _shown = 0;
    }

    public void ShowFirst() => _shown = Math.Max(_shown, Math.Min(iWennaPathShowBoundary, _marks.Count));

    /// <summary>Her replay is about to show that record.</summary>
    public void Reach(int record)
    {
        for (; _passed < Math.Min(record / iPathPadding, _marks.Count); _passed++)
        {
            _marks[_passed].Color = Hidden;
            _shown = Math.Min(_shown + 1, _marks.Count);
        }
    }

    /// <summary>A mark takes a second to appear.</summary>
    public void FadeIn(float seconds)
    {
        for (var i = _passed; i < _shown; i++)
            WennaPathOpacitor(_marks[i], seconds);
    }

    private static void WennaPathOpacitor(SpriteRenderer mark, float seconds) =>
        mark.Color = mark.Color.WithAlpha(Math.Min(FullAlpha, mark.Color.A + seconds * FullAlpha));
}
