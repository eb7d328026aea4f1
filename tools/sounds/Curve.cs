using System.Globalization;

namespace WennasWay.Tools.Sounds;

/// <summary>A value that glides through evenly spaced points, written <c>300&gt;900&gt;600</c>.</summary>
internal sealed class Curve(string text)
{
    private readonly double[] _points =
        [.. text.Split('>').Select(point => double.Parse(point, CultureInfo.InvariantCulture))];

    /// <summary>The value at a progress from 0 to 1.</summary>
    public double At(double progress)
    {
        var place = progress * (_points.Length - 1);
        var index = (int)place;
        return double.Lerp(_points[index], _points[Math.Min(index + 1, _points.Length - 1)], place - index);
    }
}
