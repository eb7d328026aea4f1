namespace WennasWay.Game;

/// <summary>The credits: they roll up until their logo is at the centre, hold there, and close.</summary>
public sealed class CreditPanel : Component, IPressable, IDraggable
{
    public const string TemplatePath = "Prefabs/UI/CreditPanel";
    public const string FinaleName = "CreditPanel" + Template.CopySuffix;

    /// <summary>In the world units of the GUI's camera, per second.</summary>
    private const float ScrollSpeed = 0.25f;

    private const float CentredWithin = 8;
    private const float HoldSeconds = 3;
    private const float MenuOriginY = -1200;
    private const float FinaleOriginY = -1100;

    public required SceneObject Logo { get; init; }

    public bool m_bScrollPushed { get; private set; }

    private static bool IsInMenu => Scenes.Name == SceneNames.Main;
    private static float fOriginYPos => IsInMenu ? MenuOriginY : FinaleOriginY;
    private float fLogoYPos => -Logo.LocalPosition.Y * Object.LocalScale.Y;

    public void OnPress(bool isDown) => m_bScrollPushed = isDown;

    public void OnDrag(Vector2 motion) => Position += motion with { X = 0 };

    public void OnDragEnd() { }

    /// <summary>The roll. It ends as soon as the panel begins to fade out.</summary>
    public IEnumerable<Wait> CreditUpward()
    {
        Object.At(0, fOriginYPos);
        var panel = Get<Panel>();
        var (lastAlpha, held) = (0f, 0f);
        while (panel.Alpha >= lastAlpha)
        {
            held = Roll() ? 0 : held + Clock.RealDelta;
            if (held > HoldSeconds)
            {
                Exit();
                yield break;
            }
            lastAlpha = panel.Alpha;
            yield return Wait.Frame;
        }
    }

    public void Exit()
    {
        if (IsInMenu)
            MainSceneBack.Press();
        else
            Scenes[CreditExit.FinaleName].Get<CreditExit>().Exit();
    }

    protected override void OnStart()
    {
        Object.At(0, fOriginYPos);
        if (!IsInMenu)
            Object.Scaled(FinaleCredits.Scale);
    }

    /// <summary>Moves a step towards where the logo is centred, unless it is there or held.</summary>
    private bool Roll()
    {
        var way = fLogoYPos - LocalPosition.Y;
        if (m_bScrollPushed || Math.Abs(way) <= CentredWithin)
            return false;
        Position += new Vector2(0, Math.Sign(way) * ScrollSpeed * Time.Delta);
        Object.At(0, Math.Max(LocalPosition.Y, fOriginYPos));
        return true;
    }
}
