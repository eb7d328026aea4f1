namespace WennasWay.Game;

/// <summary>One part of a mini button. It acts on the object that the button follows.</summary>
public sealed class MiniBtn(Action<SceneObject> action) : Component, IClickable
{
    private const float QuarterTurn = 90;

    public static void RotateBtn(SceneObject target) => target.Rotation += QuarterTurn;

    public static void RevivalBtn(SceneObject spike) => spike.Get<Spike>().m_bRevival ^= true;

    public void OnClick()
    {
        Sfx.Play(UI_SOUND_LIST.BUTTON_ENTER);
        action(Object.TryGetAbove<WorldFollower>()!.Target!);
    }
}
