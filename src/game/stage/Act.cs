namespace WennasWay.Game;

/// <summary>
/// The parent of one act's objects, which it holds in groups by kind. A built-in stage has one for each act, in order
/// under "Objects"; the editor and the user-stage player have one.
/// </summary>
public sealed class Act : Component
{
    private const string BuiltInTextGroup = "TextFloat_Pos";
    private const string UserTextGroup = "TextFloatPos";
    private const string PathMarkGroup = "wennaPaths";

    /// <summary>The act being played.</summary>
    public static Act Current =>
        CurrentIfBuilt ?? throw new InvalidOperationException("The current act is not built yet.");

    /// <summary>The act being played, or null in the frame before it is built.</summary>
    public static Act? CurrentIfBuilt
    {
        get
        {
            if (Scenes.Find(Names.Acts) is not { } acts)
                return null;
            var number = GameMgr.getInstance.m_iCurAct;
            return number <= acts.Children.Count ? acts[number - 1].Get<Act>() : null;
        }
    }

    public SceneObject Players => Object[nameof(Players)];
    public SceneObject Boxes => Object[nameof(Boxes)];
    public SceneObject Doors => Object[nameof(Doors)];
    public SceneObject Switchs => Object[nameof(Switchs)];
    public SceneObject Springs => Object[nameof(Springs)];
    public SceneObject Spikes => Object[nameof(Spikes)];
    public SceneObject Portals => Object[nameof(Portals)];
    public SceneObject Timeballs => Object[nameof(Timeballs)];
    public SceneObject Goal => Object[nameof(Goal)];
    public SceneObject TopDecos => Object[nameof(TopDecos)];
    public SceneObject InteractionProps => Object[nameof(InteractionProps)];
    public SceneObject MoveOrders => Object[nameof(MoveOrders)];
    public SceneObject FloatingTexts => Object.FindChild(BuiltInTextGroup) ?? Object[UserTextGroup];
    public SceneObject PathMarks => Object[PathMarkGroup];

    public SceneObject Daughter => Players[Names.Daughter];
    public SceneObject Father => Players[Names.Father];

    /// <summary>The act's photo, unless it has none or it is hidden for being in the album.</summary>
    public Photo? Photo => Goal.FindChild(Names.Photo) is { IsActive: true } photo ? photo.Get<Photo>() : null;

    /// <summary>The act before this one in a built-in stage, and before the first, the stage's last.</summary>
    public Act Previous
    {
        get
        {
            var acts = Object.Parent!;
            var place = acts.IndexOf(Object);
            return (place == 0 ? acts.Children[^1] : acts[place - 1]).Get<Act>();
        }
    }

    /// <summary>Whether the daughter, the father and the goal are all there.</summary>
    public bool IsComplete =>
        Players.FindChild(Names.Daughter) is not null
        && Players.FindChild(Names.Father) is not null
        && Goal.FindChild(Names.Goal) is not null;

    /// <summary>An act with every group and nothing in them.</summary>
    public static SceneObject Empty(bool builtIn)
    {
        string[] groups =
        [
            nameof(Players), nameof(Boxes), nameof(Doors), nameof(Switchs), nameof(Springs), nameof(Spikes),
            nameof(Portals), nameof(Timeballs), nameof(Goal), nameof(TopDecos), nameof(InteractionProps),
            builtIn ? BuiltInTextGroup : UserTextGroup, nameof(MoveOrders), PathMarkGroup,
        ];
        return new SceneObject("Stage(Clone)", new Act()).With(groups.Select(name => new SceneObject(name)));
    }

    /// <summary>The act that a component stands in.</summary>
    public static Act Of(Component component) => component.Object.TryGetAbove<Act>() ?? Current;

    /// <summary>Raises the spikes, mends the springs and brings back the props, in her look or in his.</summary>
    public void ResetHazardsAndProps(bool fathersLook)
    {
        Spikes.Broadcast<Spike>(spike => spike.SpikeToOriginPos());
        Springs.Broadcast<Spring>(spring => spring.Fix());
        InteractionProps.Broadcast<InteractionProp>(prop => prop.ResetProp(Init: false, fathersLook));
    }

    /// <summary>Closes the doors, and puts back their switches and the photo.</summary>
    public void ResetDoorsAndPhoto()
    {
        Doors.Broadcast<IDoor>(door => door.InitDoor());
        Switchs.Broadcast<Switch>(doorSwitch => doorSwitch.InitSpine());
        Photo?.PutBack();
    }

    public void ResetCapsules() => Timeballs.Broadcast<TimeCapsule>(capsule => capsule.PutBack());
}
