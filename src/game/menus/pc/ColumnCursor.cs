namespace WennasWay.Game;

/// <summary>A cursor beside evenly spaced rows, one to each value of <typeparamref name="TSlot"/>.</summary>
/// <param name="top">Where it stands at the first row.</param>
public abstract class ColumnCursor<TSlot>(Vector2 top, float rowHeight) : MenuCursor(keyDelay: 0.15f)
    where TSlot : struct, Enum
{
    private static readonly TSlot[] Slots = Enum.GetValues<TSlot>();

    public TSlot Slot
    {
        get;
        set
        {
            field = value;
            Object.At(top.X, RowY(value));
        }
    }

    public float RowY(TSlot slot) => top.Y - rowHeight * Array.IndexOf(Slots, slot);

    public void Move_Cursor(bool bDown) =>
        Slot = Slots[Math.Clamp(Array.IndexOf(Slots, Slot) + (bDown ? 1 : -1), 0, Slots.Length - 1)];

    protected override void OnCreate() => Slot = Slots[0];

    protected override bool TryStep()
    {
        if (Down != 0)
            Move_Cursor(Down > 0);
        return Down != 0;
    }
}
