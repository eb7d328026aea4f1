namespace WennasWay.Game;

/// <summary>The editor's camera. It follows the slider, and the keys A and D move the slider.</summary>
public sealed class MapToolCam : Component
{
    /// <summary>Shows all the rows between the two bars, and at its limits the outermost columns.</summary>
    public const float ViewSize = 6;

    private const float m_fSpeed = 2;
    private const float m_fMaxXPos = 0.19f * GridMgr.m_iXcount;
    private const float m_fSliderFixer = SliderPointer.Reach / m_fMaxXPos;

    private SliderPointer Slider => field ??= Scenes[nameof(SliderPointer)].Get<SliderPointer>();

    /// <summary>Scrolls as near to an x as the limits allow.</summary>
    public void LookAt(float x)
    {
        Slider.Value = x * m_fSliderFixer;
        FollowSlider();
    }

    public void FollowSlider() => LocalPosition = new Vector2(Slider.Value / m_fSliderFixer, 0);

    protected override void OnFrame()
    {
        var direction = (Input.IsHeld(Key.D) ? 1 : 0) - (Input.IsHeld(Key.A) ? 1 : 0);
        if (direction != 0 && MapToolMgr.getInstance.TakesKeys)
            Slider.Value += direction * m_fSpeed * Time.Delta * m_fSliderFixer;
        FollowSlider();
    }
}
