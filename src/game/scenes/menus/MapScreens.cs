/*
 * Builds the chapter road: a home disc, a button for each chapter with its stage circles and
 * heading, and a cursor. The zoom is split over several objects: the whole panel drops, the
 * scroll, road and chapters slide, and the road also scales. Those tweens share one duration and
 * ease, so they move as one. Chapter gathers the pieces that Stage and Heading make and hands them
 * to its ChptButton, while Build hands the home padlock to StageProgressMgr. Nothing here plays
 * the zoom; it only prepares the tweens.
 */
namespace WennasWay.Game;

/// <summary>
/// The road of the five chapters, which is the world map until it is zoomed into a chapter's stage map.
/// </summary>
internal static class MapScreens
{
    private const float ZoomSeconds = 0.6f;
    /// <summary>
    /// The panel's slide ends this far down. HeadingY takes it off again: a heading stands at 510 +
    /// 150 = 660 in its chapter, and the drop brings it to 510.
    /// </summary>
    private const float StageMapDrop = -150;
    /// <summary>
    /// The same shift that Stage applies to its circles, so the heading is centred on zero in
    /// StageX's coordinates.
    /// </summary>
    private const float HeadingX = -MapLayout.FirstChapterX;
    private const float HeadingY = 510 - StageMapDrop;
    /// <summary>
    /// Home multiplies this by the zoom itself, because its piece of road is not under the object
    /// that the zoom scales.
    /// </summary>
    private const float RoadWidth = 12;
    private const float RimSize = 310;
    private const float EmblemSize = 256;
    private const float CircleSize = 170;

    /// <summary>Short enough of the stages' spacing that two full titles side by side read as two.</summary>
    private const float StageTitleWidth = 220;

    public static SceneObject Build()
    {
        // Home comes first because StageProgressMgr needs its padlock. The chapters must be the
        // only children of the next object, since ChapterOf takes chapter n as child n - 1.
        var home = Home(out var finalLock);
        var chapters = new SceneObject(MenuNames.Chapters)
            .With(new Centring(), new StageProgressMgr { FinalLock = finalLock })
            .With(MenuPieces.Chapters.Select(Chapter));

        var scroll = Fading(MenuNames.Scroll).With(
            Slide(),
            new ScrollView { Content = chapters, Enabled = false },
            new SpringMover(),
            new HitArea(20 * GuiRoot.Width, 2 * GuiRoot.Height));
        scroll.Get<Panel>().ClipOffset = MapLayout.CarouselCentre;

        // The cursor is the scroll's sibling, so it drops with the panel but does not slide with
        // the scroll.
        return Fading(MenuNames.ChptPanel)
            .With(Slide(to: new(0, StageMapDrop)))
            .With(scroll.With(Road(), home, chapters), Cursor());
    }

    /// <summary>A chapter's button among those that <see cref="Build"/> put on the road, in their order.</summary>
    public static SceneObject ChapterOf(SceneObject chapters, int chapter) => chapters[chapter - 1];

    private static SceneObject Fading(string name) => Ui.Panel(name, alpha: 0)
        .With(new AlphaTween { Duration = 0.35f }, new TweenActivator { m_bNotExecuteTPosition = true });

    /// <summary>The zoom centres the chosen chapter, so the surface slips along to stay under the buttons.</summary>
    private static SceneObject Road() =>
        new SceneObject(MenuNames.ChptLine)
            .With(Slide(), new ScaleTween { To = MapLayout.Zoom, Duration = ZoomSeconds, Ease = Ease.InOut })
            .With(Ui.Sprite("Surface", "", Palette.Cream, -2 * MapLayout.FirstChapterX, RoadWidth)
                .With(Slide(to: MapLayout.CarouselCentre / MapLayout.Zoom)));

    /// <summary>
    /// An end left out is zero. The scroll's slide has both ends at zero, so it moves nothing until
    /// they are set. The road's surface goes to CarouselCentre / Zoom because its parent grows by
    /// Zoom, which brings it to CarouselCentre.
    /// </summary>
    private static PositionTween Slide(Vector2 from = default, Vector2 to = default) =>
        new() { From = from, To = to, Duration = ZoomSeconds, Ease = Ease.InOut };

    private static SceneObject Home(out GuiSprite finalLock)
    {
        var padlock = Padlock("block-chpt");
        finalLock = padlock.Get<GuiSprite>();
        // The road piece is centred half a spacing to the left, so it runs from one spacing away
        // up to the middle of the home disc.
        return Ui.Panel(MenuNames.Home, alpha: 0).With(new AlphaTween { Duration = 0.3f }).With(
            Ui.Sprite("Road", "", Palette.Cream, MapLayout.ZoomedSpacing, RoadWidth * MapLayout.Zoom)
                .At(-MapLayout.ZoomedSpacing / 2, 0),
            Ui.Sprite("circle", "button_round", Palette.Cream, RimSize)
                .With(MenuPieces.Emblem("home", EmblemSize), padlock));
    }

    /// <summary>
    /// Two units wider than the emblem, so it reaches one unit past it on each side.
    /// </summary>
    private static SceneObject Padlock(string name) => Ui.Sprite(name, "chapter_lock", width: EmblemSize + 2);

    private static SceneObject Chapter(int chapter)
    {
        var padlock = Padlock("Lock");
        var face = Ui.Sprite("Face", "button_round", Palette.Cream, RimSize)
            .With(MenuPieces.Emblem($"chapter{chapter}", EmblemSize), padlock);
        // The disc's lower edge is at -155 and the plate's top at -220 + 48 = -172, which leaves a
        // gap of 17.
        var name = MenuPieces.Hiding("Name").At(0, -220).With(
            Ui.Plate("Plate", Palette.Cream, 400, 96),
            Ui.Localized("Label", TextKeys.ChapterTitle(chapter), Palette.Green, Ui.SmallSize, width: 350));
        // The list is needed because the circles are read twice, for the tree and for ChptButton.
        // A lazy query would run Stage again and give the button circles that are not in the tree.
        var circles = MenuPieces.Stages.Select(stage => Stage(chapter, stage)).ToList();
        var stages = new SceneObject(MenuNames.Stages).With(circles.Select(circle => circle.Place));
        var heading = Heading(chapter);
        // Both the position and the slide's start, so the tween begins where the button stands.
        var place = new Vector2(MapLayout.ChapterX(chapter), 0);

        return new SceneObject(MenuNames.Chapter(chapter),
                new HitArea(RimSize, RimSize),
                new PressScale { Target = face },
                Slide(from: place),
                new ChptButton(chapter)
                {
                    Lock = padlock.Get<GuiSprite>(),
                    Stages = [.. circles.Select(circle => circle.Button)],
                    NamePlate = name.Get<AlphaTween>(),
                    Decoration = heading.Get<AlphaTween>(),
                })
            .At(place.X, place.Y)
            .With(face, name, stages, heading);
    }

    private static SceneObject Heading(int chapter) =>
        Ui.Panel("Heading", alpha: 0).At(HeadingX, HeadingY).With(new AlphaTween { Duration = 0.3f }).With(
            Ui.Card("Card", 960, 260),
            Ui.Localized("Number", TextKeys.ChapterNumber(chapter), Palette.Coral, Ui.SmallSize, width: 800).At(0, 72),
            Ui.Localized("Title", TextKeys.ChapterTitle(chapter), Palette.Green, 116, width: 840).At(0, -30));

    /// <summary>
    /// Returns the object for the tree along with the button that ChptButton needs. The place and
    /// the circle are separate objects because a press scales one and the entrance tween the other.
    /// </summary>
    private static (SceneObject Place, StageButton Button) Stage(int chapter, int stage)
    {
        var number = Ui.Label("Number", $"{stage}", Palette.Sage, 88);
        var photo = Ui.Sprite("photostage", "photo", Palette.Sand, 66).At(62, 62);
        // The top pivot at -100 starts the title 15 below the circle's edge at -85, and further
        // lines run downwards.
        var title = Ui.Label("Title", "", Palette.Ink, 42, width: StageTitleWidth, height: 160, Pivots.Top).At(0, -100)
            .With(new StageTitle(chapter, stage)).Inactive();
        // The circles appear one after another: stage 3 waits 0.08 s before it swells and 0.04 s
        // before it fades in.
        var delay = 0.04f * (stage - 1);
        var button = new StageButton(chapter, stage)
        {
            Number = number.Get<Label>(),
            PhotoMark = photo.Get<GuiSprite>(),
            Title = title,
        };

        var circle = Ui.Sprite("circle", "circle_empty", width: CircleSize).Clickable().With(
            new Panel { Alpha = 0 },
            new AlphaTween { Duration = 0.2f, Delay = delay / 2 },
            new ScaleTween { From = 0.3f, Duration = 0.35f, Delay = delay, Ease = Ease.Overshoot },
            button);
        var place = new SceneObject(MenuNames.Stage(stage)).At(MapLayout.StageX(stage) - MapLayout.FirstChapterX, 0);

        // The circle's own scale belongs to its tween.
        circle.Get<PressScale>().Target = place;
        // The scale equals the tween's From, so the circle does not jump in size when its delay
        // ends.
        return (place.With(circle.Scaled(0.3f).With(photo, number, title)), button);
    }

    private static SceneObject Cursor()
    {
        // The turn is on a parent of the pointer, so the nod along its own x axis turns too and
        // goes downwards.
        var arrow = new SceneObject("Downwards") { LocalRotation = -90 }.With(MenuPieces.Pointer(130));
        return Ui.Panel("Cursor", depth: MenuPieces.ButtonDepth + 1)
            .With(new AlphaTween { From = 1, To = 0, Duration = 0.2f }, new Cursor_World { Arrow = arrow })
            .With(arrow);
    }
}
