namespace WennasWay.Tools.Wander;

/// <summary>Everything that a player can do to the game, done at random.</summary>
internal sealed class Hands(GameDriver game, Random random)
{
    private const int LongestHold = 2 * Clock.FramesPerSecond;

    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Distinct()];
    private static readonly Key[] GameKeys = [Key.Space, Key.Return, Key.Left, Key.Right, Key.Up, Key.Down];
    private static readonly Key[] EditorKeys = [Key.A, Key.D, Key.Q, Key.E, Key.D1, Key.D2, Key.D3, Key.D4];
    private static readonly string[] Texts =
        ["a", "cliffs", " ", ".", "../up", "con:", "{0}", "[b]", "절벽", "崖", "😀", "\t", "Create New", new('語', 60)];

    /// <summary>One gesture of any kind, whether it makes sense here or not.</summary>
    public void Fidget()
    {
        var editing = MapToolMgr.instance is { m_bNowPlaying: false } ? 1 : 0;
        random.Do(
            (20, ClickButton),
            (6, () => Click(Anywhere())),
            (4, () => Drag(AnyButton())),
            (3, () => Drag(Anywhere())),
            (8, () => Press(Key.Escape)),
            (6, EscapeAndChoose),
            (14, () => Press(random.Pick(GameKeys))),
            (3, () => Press(random.Pick(AllKeys))),
            (3, () => game.Down(random.Pick([Key.Pointer, .. GameKeys]))),
            (3, LetGo),
            (3, TiltStick),
            (3, PressPadButton),
            (2, Type),
            (2, LookAway),
            (30 * editing, () => Click(NearPlacedObject())),
            (8 * editing, ChooseTool),
            (8 * editing, Link),
            (10 * editing, () => Drag(NearPlacedObject())),
            (6 * editing, () => Press(random.Pick(EditorKeys))));
        Hesitate();
    }

    /// <summary>One gesture of someone who plays a stage in earnest, but blindly.</summary>
    public void Play()
    {
        random.Do(
            (3, () => Press(Key.Space)),
            (1, () => Click(Anywhere())),
            (3, () => Press(Key.Right)),
            (1, () => Press(Key.Left)),
            (4, () => game.Wait(random.Next(LongestHold))));
        Hesitate();
    }

    /// <summary>A button, and time for its screen to come. That leads deeper into the menus than haste does.</summary>
    public void Browse()
    {
        Click(AnyButton());
        game.Wait(Clock.FramesPerSecond);
    }

    public void LetGo()
    {
        Array.ForEach([.. AllKeys.Where(game.Engine.Input.IsHeld)], game.Up);
        game.Post(new InputEvent.AxesMoved(Vector2.Zero));
    }

    // Often not at all, so that two things happen in one frame.
    private void Hesitate() => game.Wait(random.UpTo(Clock.FramesPerSecond) - 1);

    private void Press(params Key[] keys)
    {
        Array.ForEach(keys, game.Down);
        game.Wait(random.OneIn(2) ? 1 : random.UpTo(LongestHold));
        Array.ForEach(keys, game.Up);
    }

    private void ClickButton()
    {
        var button = AnyButton();
        Click(button);
        while (random.OneIn(5))
        {
            Hesitate();
            Click(button);
        }
    }

    private void EscapeAndChoose()
    {
        game.Tap(Key.Escape);
        game.Wait(random.Next(1, Clock.FramesPerSecond / 2));
        ClickButton();
    }

    // A sub-palette is only there while its button is held.
    private void ChooseTool() => Drag(
        AnyButton(button => button.TryGet<DrawBtn>() is not null),
        () => AnyButton(button => button.Parent!.TryGet<UI_Obj>() is { Icon: not null }));

    // Select something, press a mini button, place the other half, confirm: all of that or its beginning.
    private void Link()
    {
        var steps = random.Pick(2, 3, 4, 4, 4);
        for (var step = 0; step < steps; step++)
        {
            Click(step % 2 == 0 ? NearPlacedObject() : AnyButton(IsMiniButton));
            game.Wait();
        }

        static bool IsMiniButton(SceneObject button) => button.TryGet<MiniBtn>() is not null;
    }

    private void Click(Vector2 point)
    {
        game.Point(point.X, point.Y);
        game.Tap(random.OneIn(12) ? Key.SecondPointer : Key.Pointer);
    }

    private void Drag(Vector2 from) => Drag(from, () => random.OneIn(2) ? Anywhere() : AnyButton());

    private void Drag(Vector2 from, Func<Vector2> destination)
    {
        game.Point(from.X, from.Y);
        game.Down(Key.Pointer);
        game.Wait();
        var (to, steps) = (destination(), random.UpTo(30));
        for (var step = 1; step <= steps; step++)
        {
            game.Post(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)step / steps)));
            game.Wait();
        }
        game.Up(Key.Pointer);
    }

    private void TiltStick()
    {
        game.Post(new InputEvent.AxesMoved(new Vector2(random.Next(-2, 3), random.Next(-2, 3)) / 2));
        game.Wait(random.UpTo(LongestHold));
        game.Post(new InputEvent.AxesMoved(Vector2.Zero));
    }

    // A pad's first button stands in for two keys at once.
    private void PressPadButton()
    {
        var keys = random.Pick<Key[]>([Key.FirstPadButton, Key.Space, Key.Return], [Key.LastPadButton, Key.Escape]);
        foreach (var isDown in new[] { true, false })
        {
            Array.ForEach(keys, key => game.Post(new InputEvent.KeyChanged(key, isDown, FromPad: true)));
            game.Wait(random.UpTo(10));
        }
    }

    private void Type()
    {
        var text = random.Pick(Texts);
        game.Post(random.OneIn(4) ? new InputEvent.Composing(text) : new InputEvent.Typed(text));
    }

    private void LookAway()
    {
        game.Engine.SetInBackground(true);
        game.Engine.SetInBackground(false);
    }

    // A little beyond the view too, where a letterboxed window has its bars.
    private Vector2 Anywhere() =>
        (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f)) * View.Bounds.Size;

    private Vector2 AnyButton(Func<SceneObject, bool>? suits = null) =>
        game.Buttons().Where(button => suits?.Invoke(button.Object) ?? true).ToList() is [_, ..] buttons
            ? random.Pick(buttons).Place
            : Anywhere();

    private Vector2 NearPlacedObject()
    {
        if (MapToolMgr.instance?.m_listObjects is not [_, ..] placed)
            return Anywhere();

        // By kind first, or it would nearly always be a box.
        var kind = random.Pick([.. placed.GroupBy(tag => tag.m_objID)]);
        var cells = random.OneIn(2) ? default : new Vector2(random.Next(-2, 3), random.Next(-1, 3));
        var place = random.Pick([.. kind]).m_Object.Position + cells * StageGrid.CellSize;
        return game.Engine.Drawing.MainCamera!.ToView(place);
    }
}
