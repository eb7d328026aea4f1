/*
 * Builds the photo album, a scrolling row of pages with arrows and a line of dots. A chapter's
 * page collects photos and pieces for a costume, while a free costume's page shows its costume at
 * once. Both kinds are put together from Page and PageParts, and a UIPhoto on each receives
 * references to the parts it changes. The pages' order in the tree differs from their order on
 * screen: chapter 1 is the first child, yet the free costumes stand to its left. CompleteEffect is
 * separate and makes a burst that removes itself.
 */
namespace WennasWay.Game;

/// <summary>The album: three costume pages to the left of the five chapters' pages.</summary>
internal static class AlbumScreen
{
    private const float PageWidth = 1020;
    private const float PageHeight = 1120;
    private const float PageY = -65;
    private const float PictureY = 110;
    private const float PieceSize = 300;
    private const int PiecesPerRow = 3;
    private const float DotSpacing = 72;
    private const float FootY = -440;

    /// <summary>
    /// The position decides the chapter: the first skin belongs to chapter 1, and its page stands
    /// at the origin. Inserting a skin would shift the titles, photos and costumes of all that
    /// follow.
    /// </summary>
    private static readonly string[] ChapterSkins = ["conductor", "signaller", "baker", "raincoat", "shepherd"];
    /// <summary>
    /// These stand to the left of chapter 1, the last of them next to it. The number of dots
    /// follows the length of both arrays.
    /// </summary>
    private static readonly string[] FreeSkins = ["stargazer", "sailor", "fox"];

    public static SceneObject Build()
    {
        // Five chapters and three free costumes give 8 pages, and a bar of 8 * 72 = 576.
        var pages = ChapterSkins.Length + FreeSkins.Length;
        var bar = new Slider(pages * DotSpacing);
        // The arrows and the trophy are made up front because Cursor_Album and the buttons must
        // hold the same instances.
        var left = new AlbumArrow(bRight: false);
        var right = new AlbumArrow(bRight: true);
        var achievements = new ArchiveCenterBtn();
        // Centres the dots: with 8 pages the first stands at 72 * (0 - 3.5) = -252 and the last at
        // 252. The division must be by 2f, as whole numbers would give 3 and push the row to the
        // right.
        List<SceneObject> dots =
            [.. Enumerable.Range(0, pages).Select(page => Dot().At(DotSpacing * (page - (pages - 1) / 2f), 0))];

        // The chapters' pages must be added before the costumes', because OpeningPage takes the
        // list's first child. The x of each page, not this order, puts the costumes on the left.
        return Ui.FadingPanel(MenuNames.PhotoPanel).With(new Cursor_Album(left, right, achievements)).With(
            Ui.Localized("Heading", "Album", Palette.Cream, Ui.TitleSize, width: 1300).At(0, Ui.CornerY + 20),
            Ui.Panel(MenuNames.PhotoList)
                .With(new ScrollView { Bar = bar }, new SpringMover(), new Centring(),
                    new HitArea(10 * GuiRoot.Width, PageHeight))
                .With(ChapterSkins.Select(ChapterPage)).With(FreeSkins.Select(CostumePage)),
            Ui.IconButton("PreviousPage", "arrow_left", left, 140).At(-AlbumArrow.PageSpacing / 2, PageY),
            Ui.IconButton("NextPage", "arrow_right", right, 140).At(AlbumArrow.PageSpacing / 2, PageY),
            new SceneObject("Navigation", bar, new NavigationUI { Dots = dots }).At(0, -695).With(dots),
            Ui.IconButton("Achievements", "trophy", achievements).At(Ui.CornerX, Ui.CornerY)
                .With(MenuPieces.Variants(Ui.Sprite("Key_PC", "key_up", width: 70).At(-140, 0))));
    }

    /// <summary>Chapter 1's page, which stands at the list's origin: the album opens on it.</summary>
    public static SceneObject OpeningPage(SceneObject list) => list[0];

    /// <summary>A burst of stars for a page that has just been completed.</summary>
    public static SceneObject CompleteEffect()
    {
        const int Stars = 18;
        const float Seconds = 1.4f;
        // The tween is enabled at once, so the burst starts as soon as it is in a running scene.
        // When the fade ends, the effect destroys itself, and the caller need not clean up.
        var fade = new AlphaTween { From = 1, To = 0, Duration = Seconds, Ease = Ease.In, Enabled = true };
        var effect = Ui.Panel("Effect", depth: 1).At(0, PictureY).With(fade);
        fade.Finished += effect.Destroy;
        return effect.With(Enumerable.Range(0, Stars).Select(star =>
        {
            // SinCos returns the sine first. The 18 stars fly out 20 degrees apart, star 0 to the
            // right and star 9 to the left. Even ones are large and go 720 far, odd ones are
            // small, go 520 and spin the other way.
            var (sin, cos) = MathF.SinCos(star * MathF.Tau / Stars);
            var isLarge = star % 2 == 0;
            var end = new Vector2(cos, sin) * (isLarge ? 720 : 520);
            return Ui.Sprite("Star", "star", isLarge ? Palette.Gold : Palette.Coral, isLarge ? 130 : 80).With(
                new PositionTween { To = end, Duration = Seconds, Ease = Ease.Out, Enabled = true },
                new Spin(isLarge ? 200 : -260));
        }));
    }

    /// <summary>
    /// The index counts from 0, the chapter from 1. The index sets the page's place and goes to the
    /// UIPhoto, and the chapter selects the texts and pictures.
    /// </summary>
    private static SceneObject ChapterPage(string skin, int index)
    {
        var chapter = index + 1;
        // Photos and pieces are both read twice, for the slots and for the tree. Without ToList
        // the second reading would build new objects, and the UIPhoto would change pictures that
        // are not on the page.
        var photos = MenuPieces.Stages.Select(stage => Photo(chapter, stage)).ToList();
        var pieces = MenuPieces.Stages.Select(Piece).ToList();
        var slots = photos.Zip(pieces, (photo, piece) => (photo.Picture, piece.Get<GuiSprite>()));
        var need = Ui.Label("Need", "", Palette.Ink, Ui.SmallSize, width: 880, height: 150).At(0, FootY);
        var parts = new PageParts(skin, $"Album_skin{chapter}", isShown: false);

        return Page($"Page{chapter}", TextKeys.ChapterTitle(chapter), index * AlbumArrow.PageSpacing)
            .With(new SceneObject("Photos").At(0, PictureY).With(photos.Select(photo => photo.Slot)))
            .With(new SceneObject("Pieces").At(0, -280).With(pieces))
            .With(need, parts.Frame, parts.Flash)
            .With(parts.Behaviour(index, [.. slots], need.Get<Label>()));
    }

    /// <summary>
    /// With three free skins the pages stand at -3, -2 and -1 spacings, so the last one adjoins
    /// chapter 1. There is nothing to collect here, hence the empty slots, the missing label and a
    /// frame that is visible from the start. The index passed on is 0 for all of them, so it does
    /// not tell these pages apart.
    /// </summary>
    private static SceneObject CostumePage(string skin, int index)
    {
        var parts = new PageParts(skin, $"Costume_{skin}", isShown: true);
        return Page(skin, "Costume", (index - FreeSkins.Length) * AlbumArrow.PageSpacing)
            .With(
                Ui.Sprite("Picture", $"{MenuPieces.Art}Costumes#{skin}").At(0, PictureY),
                MenuPieces.Character("Wenna", Figures.Daughter, 330, skin).At(0, PictureY - 45),
                Ui.Localized("Hint", "TapToWear", Palette.Sage, Ui.SmallSize, width: 880).At(0, -280))
            .With(parts.Frame, parts.Flash)
            .With(parts.Behaviour(index: 0, slots: [], need: null));
    }

    /// <summary>The current page's dot turns dark, so each has a rim.</summary>
    private static SceneObject Dot() =>
        Ui.Sprite("Dot", "circle", width: 40).With(Ui.Sprite("Rim", "ring", Palette.Cream, 46));

    private static SceneObject Page(string name, string titleKey, float x) =>
        new SceneObject(name, new HitArea(PageWidth, PageHeight), new PressScale { Pressed = 0.98f, Hovered = 1 })
            .At(x, PageY)
            .With(
                Ui.Card("Card", PageWidth, PageHeight),
                Ui.Localized("Title", titleKey, Palette.Green, width: 880).At(0, 485));

    /// <summary>
    /// The middle is 3.5, which centres a row of stages 1 to 6: from 92 * -2.5 = -230 to 230.
    /// </summary>
    private static SceneObject Piece(int stage) =>
        Ui.Sprite("Piece", "piece_empty", width: 72).At(92 * (stage - 3.5f), 0);

    private static (SceneObject Slot, GuiSprite Picture) Photo(int chapter, int stage)
    {
        const float Gap = 5;
        // Stages count from 1 and fill rows of three from the top left. Stage 5 gives 4 = 1 * 3 +
        // 1, so row 1 and column 1, which is placed at (0, -150); stage 1 lies at (-300, 150).
        var (row, column) = Math.DivRem(stage - 1, PiecesPerRow);
        // The slot is 5 narrower than the distance between slots, which leaves a thin gap. The
        // stage number is added before the picture, as what stands in the empty slot.
        var slot = Ui.Sprite($"Slot{stage}", "", Palette.Sand, PieceSize - Gap);
        var picture = Ui.Sprite("Photo", $"{MenuPieces.Art}Album{chapter}#piece{stage}", width: PieceSize - Gap);
        slot.At((column - 1) * PieceSize, (0.5f - row) * PieceSize).With(
            Ui.Label("Stage", $"{chapter}-{stage}", Palette.Ink.WithAlpha(0.35f), 90), picture);
        // Returns the slot for the tree and the picture's sprite for the UIPhoto, so the caller
        // need not search for it.
        return (slot, picture.Get<GuiSprite>());
    }

    /// <summary>What every page has to show its costume with.</summary>
    private sealed class PageParts(string skin, string costumeKey, bool isShown)
    {
        /// <summary>
        /// Created once and kept, so the frame placed on the page is the one that Behaviour refers
        /// to. Its alpha is 0 on a chapter's page and 1 on a free costume's.
        /// </summary>
        public SceneObject Frame { get; } = Ui.Panel("Frame", isShown ? 1 : 0).At(0, FootY).With(
            Ui.Plate("Plate", Palette.Sand, 900, 150),
            MenuPieces.Character("Costume", Figures.Daughter, 110, skin).At(-350, -6),
            Ui.Localized("Name", costumeKey, Palette.Green, width: 520),
            Ui.Sprite("Socket", "circle", Palette.Cream, 100).At(365, 0),
            Ui.Sprite("Worn", "check", Palette.Coral, 76).At(365, 0));

        /// <summary>
        /// Invisible at first. Unlike the burst of stars, its tween is not enabled here; the
        /// UIPhoto gets a reference to it.
        /// </summary>
        public SceneObject Flash { get; } = Ui.Panel("Flash", alpha: 0)
            .With(new AlphaTween { From = 1, To = 0, Duration = 1.6f, Ease = Ease.In })
            .With(
                Ui.Plate("Rim", Palette.Gold, PageWidth, PageHeight, "plate_outline"),
                Ui.Plate("Applied", Palette.Coral, 900, 110).At(0, -280)
                    .With(Ui.Label("Label", "", Palette.Cream, Ui.SmallSize, width: 800).With(new CostumeAplliyer())));

        /// <summary>
        /// Finds the check mark by its name "Worn" below the frame, so that name must stay the same
        /// in both places.
        /// </summary>
        public UIPhoto Behaviour(int index, (GuiSprite, GuiSprite)[] slots, Label? need) => new()
        {
            iPhotoIdx = index,
            m_strSkinName = skin,
            CostumeKey = costumeKey,
            Slots = slots,
            NeedLabel = need,
            Frame = Frame.Get<Panel>(),
            WornMark = Frame["Worn"].Get<GuiSprite>(),
            Flash = Flash.Get<AlphaTween>(),
        };
    }
}
