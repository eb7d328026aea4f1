namespace WennasWay.Game;

/// <summary>
/// Of its two children, shows the one with "PC" in its name in the PC edition, and the other on a phone.
/// </summary>
public sealed class PC_Mobile_Swapper : Component
{
    public bool m_bJustSwapByIdxActive { get; init; } = true;

    protected override void OnStart()
    {
        if (!m_bJustSwapByIdxActive)
            return;
        var pc = Object.Children.Index().FirstOrDefault(child => child.Item.Name.Contains("PC")).Index;
        Object[pc].Active = Edition.IsPc;
        Object[1 - pc].Active = !Edition.IsPc;
    }
}
