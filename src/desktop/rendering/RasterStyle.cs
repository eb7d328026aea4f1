namespace WennasWay.Desktop;

/// <summary>One way of turning an image into pixels, at whatever size.</summary>
/// <param name="SoftEdged">
/// It gets a clear margin, so that its sides are smooth when it is turned. Without one, its sides are cut clean, so
/// that it joins its neighbours with no seam.
/// </param>
internal readonly record struct RasterStyle(Image Image, Shading Shading, bool SoftEdged);
