/*
 * Holds the catalogue that ties each interface path to a size, a border and a painting function.
 * The static constructor fills it once through Add, which puts every image in both a lookup table
 * and an ordered list; after that Find serves single paths, while All and Skin serve whole sets.
 * The path helpers build the names for museums, faces and avatars, and the constructor registers
 * through those same helpers, so callers and catalogue agree on the spelling. Sides, Band and Pill
 * work out the borders.
 */
using System.Numerics;
using SkiaSharp;
using Varnelo.Art.Pictures;

namespace Varnelo.Art.Ui;

/// <summary>
/// Every interface picture of the game by resource path, with its size, nine-slice border and
/// painter. Screens name pictures through these constants; the resource provider draws them.
/// Sizes are in pixels of the 1080 × 1920 canvas.
/// </summary>
public static class UiArt
{
    /// <summary>
    /// A constant only names a path. Without a matching Add in the static constructor, Find returns
    /// null for it and it is missing from All.
    /// </summary>
    public const string PanelPopup = "ui/panel/popup";
    public const string PanelDialog = "ui/panel/dialog";
    public const string PanelCard = "ui/panel/card";
    public const string PanelCardGlow = "ui/panel/card-glow";
    public const string PanelWell = "ui/panel/well";
    public const string PanelBanner = "ui/panel/banner";
    public const string PanelBoard = "ui/panel/board";
    public const string PanelBalloon = "ui/panel/balloon";
    public const string FramePicture = "ui/frame/picture";
    public const string White = "ui/white";

    public const string ButtonEnter = "ui/button/enter";
    public const string ButtonRetry = "ui/button/retry";
    /// <summary>The retry pill of a painting panel, painted at the height it hangs so its caps keep their shape.</summary>
    public const string ButtonRetrySmall = "ui/button/retry-small";
    public const string ButtonUnlock = "ui/button/unlock";
    public const string ButtonYes = "ui/button/yes";
    public const string ButtonNo = "ui/button/no";
    public const string ButtonClaim = "ui/button/claim";
    public const string ButtonClaimOff = "ui/button/claim-off";
    public const string ButtonAdvert = "ui/button/advert";
    public const string ButtonClose = "ui/button/close";
    public const string ButtonBack = "ui/button/back";
    public const string ButtonSettings = "ui/button/settings";
    public const string ButtonLeft = "ui/button/left";
    public const string ButtonRight = "ui/button/right";
    public const string ButtonHintPicture = "ui/button/hint-picture";
    public const string ButtonHintNumber = "ui/button/hint-number";
    public const string ButtonPause = "ui/button/pause";
    public const string ButtonNext = "ui/button/next";
    public const string ButtonHome = "ui/button/home";
    public const string ButtonList = "ui/button/list";
    public const string ButtonRank = "ui/button/rank";
    public const string ButtonAchievement = "ui/button/achievement";
    public const string ButtonKeys = "ui/button/keys";

    public const string SliderTrack = "ui/slider/track";
    public const string SliderFill = "ui/slider/fill";
    public const string SliderKnob = "ui/slider/knob";
    public const string ToggleOn = "ui/toggle/on";
    public const string ToggleOff = "ui/toggle/off";

    public const string StarFull = "ui/star/full";
    public const string StarEmpty = "ui/star/empty";
    public const string Key = "ui/key";
    /// <summary>
    /// The whole lock and its three pieces are registered at the same 160 × 192, which is what lets
    /// the pieces line up when laid over each other; resize all four together.
    /// </summary>
    public const string Lock = "ui/lock";
    /// <summary>The pieces the lock breaks into when a museum is bought; laid over each other they are the lock.</summary>
    public const string LockShackle = "ui/lock-shackle";
    public const string LockLeftHalf = "ui/lock-left";
    public const string LockRightHalf = "ui/lock-right";
    public const string KeyBadge = "ui/key/badge";

    public const string CompletionLight = "ui/effect/light";
    public const string BurstStar = "ui/effect/burst-star";
    public const string Sparkle = "ui/effect/sparkle";
    public const string TileParticle = "ui/effect/particle";

    /// <summary>
    /// Everything under "ui/hall/" is dropped by the prefix test in Skin, so these shared plaques,
    /// the ring, the path and the scaffold are left out of it along with the museums' own pictures.
    /// </summary>
    public const string HallStageLocked = "ui/hall/stage/locked";
    public const string HallStageOpen = "ui/hall/stage/open";
    public const string HallStageCurrent = "ui/hall/stage/current";
    public const string HallStageCleared = "ui/hall/stage/cleared";
    public const string HallStageRing = "ui/hall/stage/ring";
    public const string HallStageClearMark = "ui/hall/stage/clear-mark";
    public const string HallPath = "ui/hall/path";
    public const string HallScaffold = "ui/hall/scaffold";

    /// <summary>
    /// These sit under "picture/" although they are interface art. ArtPaths.TryParsePicture rejects
    /// them because they have two parts instead of three, but UserPictureProvider tests only the
    /// prefix, so a player's file named Rank1.png can replace the gold medal.
    /// </summary>
    public const string RankPlain = "picture/Rank";
    public const string RankGold = "picture/Rank1";
    public const string RankSilver = "picture/Rank2";
    public const string RankBronze = "picture/Rank3";

    public const string AppIcon = "ui/app-icon";
    /// <summary>The key art behind the start-up screen, at the canvas's size.</summary>
    public const string KeyArt = "ui/key-art";

    /// <summary>The avatar names of the display name; the picture is at "Head/" + name.</summary>
    public static readonly IReadOnlyList<string> AvatarNames =
        new[] { "Boy 1", "Boy 2", "Boy 3", "Boy 4", "Girl 1", "Girl 2", "Girl 3", "Girl 4" };

    /// <summary>
    /// Only builds the path and does not check the name; Find returns null for a name that is not
    /// in AvatarNames.
    /// </summary>
    public static string Avatar(string name) => "Head/" + name;

    /// <summary>
    /// The lobby's progress picture of museum <paramref name="theme"/>; <paramref name="stage"/> is the
    /// page's "Building" number: 1 finished, 2 half built, 3 foundation.
    /// </summary>
    public static string LobbyBuilding(int theme, int stage) => $"ui/lobby/{PictureArt.MuseumFolders[theme]}/building{stage}";

    /// <summary>The hall map's picture of its museum, finished; <see cref="HallScaffold"/> goes over it early on.</summary>
    public static string HallBuilding(int theme) => $"ui/hall/{PictureArt.MuseumFolders[theme]}/building";

    /// <summary>The hall map's progress face: 0 just begun, 1 under way, 2 nearly done.</summary>
    public static string HallFace(int mood) => $"ui/hall/face/{mood}";

    /// <summary>The parchment map behind museum <paramref name="theme"/>'s stage box.</summary>
    public static string HallBackdrop(int theme) => $"ui/hall/{PictureArt.MuseumFolders[theme]}/backdrop";

    /// <summary>
    /// Both collections are written only by Add while the static constructor runs. Their
    /// initialisers run before the constructor's body, as does that of AvatarNames, which the body
    /// reads.
    /// </summary>
    static readonly Dictionary<string, UiImage> byPath = new();
    static readonly List<UiImage> all = new();

    /// <summary>
    /// Keeps the order of registration, which ArtPaths.Interface takes over for its own list of
    /// paths.
    /// </summary>
    public static IReadOnlyList<UiImage> All => all;

    /// <summary>The pieces every screen is made of (buttons, panels, marks, effects), without the museums' own buildings and maps.</summary>
    public static IEnumerable<string> Skin =>
        all.Select(a => a.Path).Where(p => !p.StartsWith("ui/lobby/", StringComparison.Ordinal) && !p.StartsWith("ui/hall/", StringComparison.Ordinal));

    /// <summary>
    /// Needs the exact path, case included; an unknown one gives null.
    /// </summary>
    public static UiImage? Find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>
    /// Runs once, before the first use of a static member that is not a constant; reading a path
    /// constant alone does not start it. An exception in here makes the whole class unusable, so a
    /// path registered twice breaks all interface art and not just one picture.
    /// </summary>
    static UiArt()
    {
        // The border must leave a middle to stretch: 320 - 2 * 112 = 96 pixels here.
        Add(PanelPopup, 320, 320, Sides(112), UiPanels.Popup);
        Add(PanelDialog, 256, 256, Sides(84), UiPanels.Dialog);
        Add(PanelCard, 128, 128, Sides(40), UiPanels.Card);
        // Same size and border as the plain card, so both stretch alike over the same rectangle.
        Add(PanelCardGlow, 128, 128, Sides(40), UiPanels.CardGlow);
        // Band(72, 42, 42) gives 42, 35, 42, 36: of the 72 rows, 35 + 36 are fixed and one is left
        // to stretch.
        Add(PanelWell, 160, 72, Band(72, 42, 42), UiPanels.Well);
        Add(PanelBanner, 560, 150, Band(150, 110, 110), UiPanels.Banner);
        Add(PanelBoard, 300, 300, Sides(110), UiPanels.Board);
        // A zero border marks a picture that has no nine-slice margins.
        Add(PanelBalloon, 160, 96, Vector4.Zero, UiPanels.Balloon);
        Add(FramePicture, 256, 256, Sides(56), UiPanels.PictureFrame);
        Add(White, 8, 8, Vector4.Zero, UiPanels.White);

        // The border and the painter are told separately where the pictogram sits. Change both
        // together, or the stretched part will run through the pictogram.
        Add(ButtonEnter, 400, 150, Pill(150, iconRight: true), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Velvet, UiIcon.ArrowRight, iconRight: true));
        Add(ButtonRetry, 400, 150, Pill(150, iconLeft: true), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Honey, UiIcon.Retry));
        Add(ButtonRetrySmall, 240, 104, Pill(104, iconLeft: true), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Honey, UiIcon.Retry));
        Add(ButtonUnlock, 400, 150, Pill(150, iconLeft: true), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Wood, UiIcon.Key));
        // No pictogram, so both ends get the narrower cap border.
        Add(ButtonYes, 320, 140, Pill(140), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Velvet));
        Add(ButtonNo, 320, 140, Pill(140), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Paper));
        Add(ButtonClaim, 240, 104, Pill(104, iconLeft: true), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Leaf, UiIcon.Key));
        Add(ButtonClaimOff, 240, 104, Pill(104, iconLeft: true), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Slate, UiIcon.Key));
        Add(ButtonAdvert, 400, 150, Pill(150, iconLeft: true), (c, w, h) => UiButtons.Pill(c, w, h, UiButtons.Leaf, UiIcon.Film));

        // The 14 round buttons differ only in finish and pictogram. A foreach gives each pass its
        // own variables, so the painters can capture finish and icon directly, unlike in the for
        // loops below.
        foreach (var (path, finish, icon) in new[]
        {
            (ButtonClose, UiButtons.Velvet, UiIcon.Cross), (ButtonBack, UiButtons.Velvet, UiIcon.Back),
            (ButtonSettings, UiButtons.Wood, UiIcon.Gear), (ButtonLeft, UiButtons.Honey, UiIcon.ArrowLeft),
            (ButtonRight, UiButtons.Honey, UiIcon.ArrowRight), (ButtonHintPicture, UiButtons.Wood, UiIcon.Picture),
            (ButtonHintNumber, UiButtons.Wood, UiIcon.Numbers), (ButtonPause, UiButtons.Wood, UiIcon.Pause),
            (ButtonNext, UiButtons.Velvet, UiIcon.Next), (ButtonHome, UiButtons.Velvet, UiIcon.House),
            (ButtonList, UiButtons.Velvet, UiIcon.List), (ButtonRank, UiButtons.Honey, UiIcon.Trophy),
            (ButtonAchievement, UiButtons.Honey, UiIcon.Ribbon), (ButtonKeys, UiButtons.Leaf, UiIcon.Plus),
        })
            Add(path, 150, 158, Vector4.Zero, (c, w, h) => UiButtons.Round(c, w, h, finish, icon));

        Add(SliderTrack, 200, 40, Band(40, 24, 24), UiPanels.Track);
        // Shares the size and border of the track, so the filled part keeps the same caps when
        // laid over it.
        Add(SliderFill, 200, 40, Band(40, 24, 24), UiPanels.TrackFill);
        Add(SliderKnob, 80, 84, Vector4.Zero, UiPanels.Knob);
        Add(ToggleOn, 160, 90, Vector4.Zero, (c, w, h) => UiPanels.Toggle(c, w, h, on: true));
        Add(ToggleOff, 160, 90, Vector4.Zero, (c, w, h) => UiPanels.Toggle(c, w, h, on: false));

        Add(StarFull, 128, 128, Vector4.Zero, UiBadges.StarFull);
        Add(StarEmpty, 128, 128, Vector4.Zero, UiBadges.StarEmpty);
        Add(Key, 128, 128, Vector4.Zero, UiBadges.Key);
        Add(Lock, 160, 192, Vector4.Zero, UiBadges.Lock);
        Add(LockShackle, 160, 192, Vector4.Zero, (c, w, h) => UiBadges.LockPiece(c, w, h, UiBadges.Padlock.Shackle));
        Add(LockLeftHalf, 160, 192, Vector4.Zero, (c, w, h) => UiBadges.LockPiece(c, w, h, UiBadges.Padlock.LeftHalf));
        Add(LockRightHalf, 160, 192, Vector4.Zero, (c, w, h) => UiBadges.LockPiece(c, w, h, UiBadges.Padlock.RightHalf));
        Add(KeyBadge, 150, 74, Vector4.Zero, UiBadges.KeyBadge);

        Add(CompletionLight, 512, 512, Vector4.Zero, UiEffects.CompletionLight);
        Add(BurstStar, 64, 64, Vector4.Zero, UiEffects.BurstStar);
        Add(Sparkle, 48, 48, Vector4.Zero, UiEffects.Sparkle);
        Add(TileParticle, 64, 64, Vector4.Zero, UiEffects.TileChip);

        // The last argument picks the medal: 0 for the plain one, 1 to 3 for the places, matching
        // the digits in the paths.
        Add(RankPlain, 128, 140, Vector4.Zero, (c, w, h) => UiBadges.Medal(c, w, h, 0));
        Add(RankGold, 128, 140, Vector4.Zero, (c, w, h) => UiBadges.Medal(c, w, h, 1));
        Add(RankSilver, 128, 140, Vector4.Zero, (c, w, h) => UiBadges.Medal(c, w, h, 2));
        Add(RankBronze, 128, 140, Vector4.Zero, (c, w, h) => UiBadges.Medal(c, w, h, 3));

        Add(HallStageLocked, 200, 200, Vector4.Zero, (c, w, h) => UiHallMap.Plaque(c, w, h, UiHallMap.Stage.Locked));
        Add(HallStageOpen, 200, 200, Vector4.Zero, (c, w, h) => UiHallMap.Plaque(c, w, h, UiHallMap.Stage.Open));
        Add(HallStageCurrent, 200, 200, Vector4.Zero, (c, w, h) => UiHallMap.Plaque(c, w, h, UiHallMap.Stage.Current));
        Add(HallStageCleared, 200, 200, Vector4.Zero, (c, w, h) => UiHallMap.Plaque(c, w, h, UiHallMap.Stage.Cleared));
        Add(HallStageRing, 240, 240, Vector4.Zero, UiHallMap.Ring);
        Add(HallStageClearMark, 72, 72, Vector4.Zero, UiHallMap.ClearMark);
        Add(HallPath, 96, 24, Band(24, 14, 14), UiHallMap.Trail);
        // Has the size of the HallBuilding pictures, since it is laid over them; a change to one
        // needs the same change to the other.
        Add(HallScaffold, 480, 373, Vector4.Zero, UiHallMap.Scaffold);
        for (int mood = 0; mood < 3; mood++)
        {
            // A for loop has one variable for all its passes. A painter that captured mood itself
            // would see 3 once the loop had ended, so each pass captures its own copy; the loops
            // below do the same.
            int m = mood;
            Add(HallFace(m), 160, 160, Vector4.Zero, (c, w, h) => UiHallMap.Face(c, w, h, m));
        }

        // Each museum adds five pictures: three lobby stages, the hall building and the backdrop.
        // A new museum folder gets its entries here without further code, but Facade and Backdrop
        // must be able to draw its index.
        for (int theme = 0; theme < PictureArt.MuseumFolders.Length; theme++)
        {
            int t = theme;
            for (int stage = 1; stage <= 3; stage++)
            {
                int s = stage;
                Add(LobbyBuilding(t, s), 720, 560, Vector4.Zero, (c, w, h) => UiBuildings.Facade(c, w, h, t, s));
            }
            // Stage 1 is the finished building. 480 × 373 keeps the proportions of the 720 × 560
            // lobby picture (560 * 2 / 3 is about 373), so the same painter serves both.
            Add(HallBuilding(t), 480, 373, Vector4.Zero, (c, w, h) => UiBuildings.Facade(c, w, h, t, 1));
            Add(HallBackdrop(t), 1000, 1400, Vector4.Zero, (c, w, h) => UiHallMap.Backdrop(c, w, h, t));
        }

        for (int i = 0; i < AvatarNames.Count; i++)
        {
            // The path comes from the name but the portrait from the position, so reordering
            // AvatarNames would give existing names other faces.
            int index = i;
            Add(Avatar(AvatarNames[i]), 256, 256, Vector4.Zero, (c, w, h) => UiAvatars.Portrait(c, w, h, index));
        }

        Add(AppIcon, 256, 256, Vector4.Zero, UiAppIcon.Paint);
        Add(KeyArt, 1080, 1920, Vector4.Zero, UiKeyArt.Paint);
    }

    /// <summary>
    /// The same border on all four sides, for panels that stretch both ways.
    /// </summary>
    static Vector4 Sides(float px) => new(px, px, px, px);

    /// <summary>A band stretched mainly along its length: the ends keep their caps, one middle row stretches up and down.</summary>
    static Vector4 Band(int height, float left, float right) => new(left, (height - 1) / 2, right, height - 1 - (height - 1) / 2);

    /// <summary>A pill button's border: its round caps, or the whole pictogram where one sits in a cap.</summary>
    static Vector4 Pill(int height, bool iconLeft = false, bool iconRight = false)
    {
        // The height of the pill itself, without the padding above and below. Its round end has
        // half that as radius, while a pictogram needs about 0.9 of it. For an outer height of 100
        // the borders are Pad + 53 and Pad + 94, then rounded up to whole pixels.
        float outer = height - UiButtons.Pad - UiButtons.PadBottom;
        float cap = MathF.Ceiling(UiButtons.Pad + outer / 2 + 3), icon = MathF.Ceiling(UiButtons.Pad + outer * 0.9f + 4);
        return Band(height, iconLeft ? icon : cap, iconRight ? icon : cap);
    }

    /// <summary>
    /// The table's Add throws on a path that is already there, before the list is touched, so a
    /// duplicate is caught at start-up instead of silently replacing the earlier picture.
    /// </summary>
    static void Add(string path, int width, int height, Vector4 border, Action<SKCanvas, float, float> paint)
    {
        var image = new UiImage(path, width, height, border, paint);
        byPath.Add(path, image);
        all.Add(image);
    }
}
