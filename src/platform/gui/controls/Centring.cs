namespace WennasWay.Platform.Gui;

/// <summary>
/// On the content of a <see cref="ScrollView"/>: makes every drag come to rest with an item at the centre.
/// </summary>
public sealed class Centring : Component
{
    /// <summary>The item that is at the centre, or on its way there.</summary>
    public SceneObject? Centred { get; set; }

    public void CentreOn(SceneObject item)
    {
        Centred = item;
        Object.TryGetAbove<ScrollView>()?.GlideTo(item);
    }
}
