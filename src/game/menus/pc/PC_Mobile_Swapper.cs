namespace WennasWay.Game;

/// <summary>Of the two variants that <see cref="MenuPieces.Variants"/> made, shows the one for this edition.</summary>
public sealed class PC_Mobile_Swapper : Component
{
    public bool m_bJustSwapByIdxActive { get; init; } = true;

    protected override void OnStart()
    {
        if (!m_bJustSwapByIdxActive)
            return;
        var (pc, phone) = MenuPieces.VariantsOf(Object);
        pc.Active = Edition.IsPc;
        phone.Active = !Edition.IsPc;
    }
}
