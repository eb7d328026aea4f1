/*
 * Places the zones that teach his controls in acts 1 and 2, and puts the overlays and camera back
 * when a lesson ends. PlaceTutorial goes by m_iCurAct and can be called again, since a zone that
 * still exists is not placed twice. In act 2 the left zone answers for the fast-forward zone and
 * the wall as well.
 */
using static WennasWay.Game.FatherTutorialActivator;

namespace WennasWay.Game;

// The zones of the first stage that teach his three controls. Its acts 1 and 2 are laid out around them.
public sealed partial class GameMgr
{
    private const float TutorialHeight = -0.5f;
    /// <summary>
    /// If the template's box is centred, the left zone spans 59.75 ± 4, from 55.75 to 63.75, and so
    /// ends just short of the wall at 64.
    /// </summary>
    private const float LeftZoneWidth = 8, FastForwardZoneWidth = 6.5f;

    private static readonly Vector2 LeftZone = new(59.75f, TutorialHeight);
    private static readonly Vector2 FastForwardZone = new(73.4f, TutorialHeight);
    private static readonly Vector2 FirstWallPlace = new(64, TutorialHeight);

    public SceneObject? RightTutoActivator { get; private set; }
    public SceneObject? LeftTutoActivator { get; private set; }

    /// <summary>Keeps him from walking out of a zone the wrong way.</summary>
    public SceneObject? TutoWall { get; private set; }

    private void PlaceTutorial()
    {
        // The zone goes where he stands at this moment, so the current act must already have its
        // father.
        if (m_iCurAct == 1 && !RightTutoActivator.Exists())
            RightTutoActivator = PlaceZone("RightTutoActivator", TUTO.RIGHT, Act.Current.Father.Position);

        if (m_iCurAct == 2 && !LeftTutoActivator.Exists())
        {
            LeftTutoActivator = PlaceZone("LeftTutoActivator", TUTO.LEFT, LeftZone, LeftZoneWidth);
            PlaceZone("FastForwardTutoActivator", TUTO.FASTFORWARD, FastForwardZone, FastForwardZoneWidth);
            TutoWall = Resources.Template(Prefabs.TutorialWall).Instantiate(position: FirstWallPlace);
            TutoWall.Name = "InvisibleTutoWall";
            // She passes through the wall.
            TutoWall.Get<Collider>().Ignore(Act.Current.Daughter.Get<Collider>());
        }
    }

    private static SceneObject PlaceZone(string name, TUTO lesson, Vector2 position, float? width = null)
    {
        var zone = Resources.Template(Prefabs.TutorialZone).Instantiate(position: position);
        zone.Name = name;
        zone.Get<FatherTutorialActivator>().m_Tuto = lesson;
        // Without a width the zone keeps the size of its template.
        if (width is not null)
            zone.Get<BoxCollider>().Size = new Vector2(width.Value, 1);
        return zone;
    }

    private static void EndTutorial()
    {
        Overlay.FatherTutorial(false, UIManager.FastForwardHint);
        Overlay.TutorialFade(false);
        CurrentStage.Camera.m_camTutorial = CAM_TUTORIAL.NOT_TUTORIAL;
    }
}
