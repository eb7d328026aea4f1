namespace WennasWay.Game;

/// <summary>A marker that arrow keys or a pad step from slot to slot, and that Return selects with.</summary>
/// <param name="keyDelay">The seconds between steps while a key is held.</param>
public abstract class MenuCursor(float keyDelay) : MenuComponent
{
    private const float Tolerance = 1e-4f;

    private float timePassed;

    /// <summary>Whether its screen shows.</summary>
    protected abstract bool Acts { get; }

    protected virtual float Elapsed => Time.Delta;
    protected virtual Vector2 Axes => Input.Axes;

    /// <summary>1 for down, -1 for up, 0 for neither.</summary>
    protected int Down => Input.IsHeld(Key.Down) || Axes.Y < 0 ? 1 : Input.IsHeld(Key.Up) || Axes.Y > 0 ? -1 : 0;

    /// <summary>1 for right, -1 for left, 0 for neither.</summary>
    protected int Right => Input.IsHeld(Key.Left) || Axes.X < 0 ? -1 : Input.IsHeld(Key.Right) || Axes.X > 0 ? 1 : 0;

    protected static void Click() => Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);

    /// <summary>Takes the step that the player asks for, and says whether there was one.</summary>
    protected abstract bool TryStep();

    protected abstract void Select();

    protected override void OnFrame()
    {
        timePassed += Elapsed;
        if (!Acts)
            return;

        if (timePassed >= keyDelay - Tolerance && TryStep())
        {
            Click();
            timePassed = 0;
        }
        else if (Input.WasReleased(Key.Return))
        {
            Select();
        }
    }
}
