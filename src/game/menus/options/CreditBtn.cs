/*
 * Logs the click, then hands SubScreenBtn the routine that opens the credits.
 */
namespace WennasWay.Game;

/// <summary>Opens the credits.</summary>
public sealed class CreditBtn : SubScreenBtn
{
    protected override IEnumerable<Wait> Open()
    {
        Vokani.ExternalFunctions.Instance?.LogEvent("UI_buttonClicked_credit");
        return Menu.ToCredit(true);
    }
}
