namespace WennasWay.Game;

/// <summary>Keeps the offer to retry his turn out of a menu that opens during hers.</summary>
public sealed class TryGuardian : Component
{
    protected override void OnEnable()
    {
        if (CurrentStage.Phase == PLAYER_STATUS.RUNNER)
            Scenes.Find(nameof(TryGuardian))?.Active = false;
    }
}

/// <summary>Starts the whole stage again.</summary>
public sealed class GameOverBtn : Component, IClickable
{
    public void OnClick()
    {
        Scenes.Load(Scenes.Name);
        SceneStatus.getInstance.m_TabStat = TAP_STATUS.JUMP;
        TimeMgr.Play();
    }
}

/// <summary>Goes on to the manager's current stage.</summary>
public sealed class ClearBtn : Component, IClickable
{
    public void OnClick()
    {
        Scenes.Load(SceneNames.Loading);
        TimeMgr.Play();
    }
}

/// <summary>Stands over a stopped stage until a tap or Space, and then lets time run.</summary>
public sealed class CountDown : Component
{
    protected override void OnEnable() => Run(Counter());

    private IEnumerable<Wait> Counter()
    {
        yield return Wait.Until(() => Input.WasReleased(Key.Space) || (Input.WasReleased(Key.Pointer) && Engine.Gui.IsRootSelected));
        yield return Wait.Frame;
        TimeMgr.Play();
        Object.Active = false;
    }
}
