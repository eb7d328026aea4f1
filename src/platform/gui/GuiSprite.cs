namespace WennasWay.Platform.Gui;

/// <summary>
/// Shows a picture, or plain colour while it names none. With a size the picture is stretched to it; without one it
/// has its own size and pivot. A picture that does not exist shows nothing.
/// </summary>
public sealed class GuiSprite : Widget
{
    private const float BrightIntensity = 3;

    private Picture? _picture;
    private SlicedPicture? _sliced;
    private bool _isGray;
    private bool _isBright;

    /// <summary>The sheet that <see cref="SpriteName"/> is looked up in.</summary>
    public string Sheet { get; set => (field, _picture) = (value, null); } = "";

    /// <summary>A picture of the sheet, or the whole path of any other.</summary>
    public string SpriteName { get; set => (field, _picture) = (value, null); } = "";

    /// <summary>The width of the picture's rim, which keeps its shape while the middle stretches.</summary>
    public float Border { get; set; }

    public override Rect Area =>
        Size == default && Picture is { } picture ? picture.Bounds.Transform(Matrix3x2.CreateScale(1, -1)) : base.Area;

    /// <summary>Grey wins over bright.</summary>
    private Shading Shading => _isGray ? new Shading(1, 1) : _isBright ? new Shading(0, BrightIntensity) : Shading.None;

    public Picture? Picture => _picture ??= SpriteName == "" ? null : Resources.Picture(PicturePath);
    private string PicturePath => SpriteName.Contains('/') ? SpriteName : $"{Sheet}#{SpriteName}";

    public void GrayScale(bool gray) => _isGray = gray;

    public void Bright(bool bright) => _isBright = bright;

    internal override void Draw(DrawList frame, in Matrix3x2 localToView, Color tint)
    {
        var area = Area;
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        if (SpriteName == "")
        {
            frame.Add(area, localToView, tint);
        }
        else if (Picture is { } picture)
        {
            Image image = Border > 0 ? Sliced(picture, area.Size) : picture;
            var imageToLocal = Matrix3x2.CreateTranslation(-image.Bounds.Centre)
                * Matrix3x2.CreateScale(area.Size / image.Bounds.Size * new Vector2(1, -1))
                * Matrix3x2.CreateTranslation(area.Centre);
            frame.Add(image, imageToLocal * localToView, tint, Shading);
        }
    }

    private SlicedPicture Sliced(Picture picture, Vector2 size)
    {
        if (_sliced?.Source != picture || _sliced.Bounds.Size != size)
            _sliced = Resources.Sliced(PicturePath, size, Border);
        return _sliced;
    }
}
