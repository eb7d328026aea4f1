namespace WennasWay.Desktop;

/// <summary>The textures that hold every image. They are divided into slots of one size, so they never fragment.</summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer)
{
    public const int SlotSize = 64;
    public const int SlotPixels = SlotSize * SlotSize;
    public const int Gutter = 1;

    /// <summary>The side of the piece of an image that a slot holds inside its gutter.</summary>
    public const int CellSize = SlotSize - 2 * Gutter;

    public const int PageSize = 2048;

    private const int SlotsPerRow = PageSize / SlotSize;
    private const int SlotsPerPage = SlotsPerRow * SlotsPerRow;

    private readonly bool _isStraight = StraightAlpha.IsNeededBy(renderer);
    private readonly List<nint> _pages = [];

    // Lowest first, so that what is made together shares a page and is drawn in one batch.
    private readonly PriorityQueue<int, int> _free = new();

    public int SlotsInUse => _pages.Count * SlotsPerPage - _free.Count;

    /// <summary>The texture that a slot is in.</summary>
    public nint PageOf(int slot) => _pages[slot / SlotsPerPage];

    /// <summary>The top left corner of a slot's cell, in its page's pixels.</summary>
    public static Vector2 CornerOf(int slot) =>
        new Vector2(slot % SlotsPerRow, slot % SlotsPerPage / SlotsPerRow) * SlotSize + new Vector2(Gutter);

    /// <summary>Copies pixels into a free slot, and frees them.</summary>
    public int Add(PixelBuffer pixels)
    {
        if (_free.Count == 0)
            AddPage();
        var slot = _free.Dequeue();
        var corner = CornerOf(slot);
        var area = new SDL_Rect { x = (int)corner.X - Gutter, y = (int)corner.Y - Gutter, w = SlotSize, h = SlotSize };
        if (_isStraight)
            StraightAlpha.Restore(pixels.Span);
        SDL_UpdateTexture((SDL_Texture*)PageOf(slot), &area, pixels.Address, SlotSize * sizeof(uint));
        pixels.Dispose();
        return slot;
    }

    public void Remove(int slot) => _free.Enqueue(slot, slot);

    public void Reserve(int slots)
    {
        while (_pages.Count * SlotsPerPage < slots)
            AddPage();
    }

    private void AddPage()
    {
        // Drawing by itself, SDL would compress a static texture anew at every change of blending.
        var access = _isStraight
            ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING
            : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var page = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, access, PageSize, PageSize);
        SdlException.ThrowUnless(page is not null, "Cannot make a texture");
        for (var i = 0; i < SlotsPerPage; i++)
            Remove(_pages.Count * SlotsPerPage + i);
        _pages.Add((nint)page);
    }
}
