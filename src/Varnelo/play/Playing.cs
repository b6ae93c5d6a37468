using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>
/// The play screen. Its opener fills the puzzle's fields, activates it and calls
/// <see cref="StartAction"/>; the board, its completion, the menus and the exits each live in
/// their own part of this class.
/// </summary>
public partial class Playing : Behaviour, IBackKeyTarget
{
    public enum PuzzleState { Solved = 0, Shuffling = 1, InPlay = 2 }

    // Set by the opener.
    public int ThemeNumber;
    public int ThemeHallNumber;
    public int PuzzleNumber;
    public int ThemeStartNumber;
    public int ThemeListTotal;
    public Texture image = null!;
    public int blocksPerLine_x = 4;
    public int blocksPerLine_y = 4;
    public int shuffleLength;
    public int empty_num;
    public string txt_painting_title = "";

    /// <summary>Difficulty band of the theme, indexing the star allowances.</summary>
    public int ThemeLevel;
    public float defaultMoveDuration = 0.2f;
    public float shuffleMoveDuration = 0.1f;
    public bool Againgame_Flag;

    // Set by the screen's template.
    public Template slide = null!;
    public Template slideNum = null!;
    public Node slide_box = null!;
    public Text UI_painting_title = null!;
    public Text UI_MoveCounter = null!;
    public Text UI_POP_MoveCounter = null!;
    public Text UI_key_total = null!;
    public Node ParticleBox = null!;
    public Template ParticleBlock = null!;
    public Node? PopHintPicture;
    /// <summary>The whole picture the picture hint shows.</summary>
    public Image? PopHintPictureImage;
    public Image? UI_BG;

    protected internal override void Awake()
    {
        ThemeLevel = ThemeNumber switch
        {
            >= 0 and <= 2 => 0,
            >= 3 and <= 5 => 1,
            6 or 7 => 2,
            _ => ThemeLevel,
        };
        AwakeMenus();
    }

    protected internal override void Update()
    {
        PressTileByKey();
        UpdateMenus();
    }

    protected internal override void OnDestroy() => StopFewestMovesSearch();

    /// <summary>The menus' first-activation step (the tutorial popup hides itself there).</summary>
    partial void AwakeMenus();

    /// <summary>The menus' per-frame step (the back key).</summary>
    partial void UpdateMenus();

    static readonly (Key Key, Coord FromBlank)[] KeyPresses =
    {
        (Key.Left, new Coord(1, 0)), (Key.A, new Coord(1, 0)),
        (Key.Right, new Coord(-1, 0)), (Key.D, new Coord(-1, 0)),
        (Key.Up, new Coord(0, 1)), (Key.W, new Coord(0, 1)),
        (Key.Down, new Coord(0, -1)), (Key.S, new Coord(0, -1)),
    };

    /// <summary>
    /// An arrow key presses the tile that would slide that way: the one on the far side of the
    /// blank, as the blank will stand once the presses already queued have run. Like a tap, a key
    /// does not reach the board through a popup or while the screen fades.
    /// </summary>
    void PressTileByKey()
    {
        if (state != PuzzleState.InPlay || PopupOpen || ScreenGroup.Alpha < 1f) return;
        var input = Node.Engine!.Input;
        foreach (var (key, fromBlank) in KeyPresses)
        {
            if (!input.GetKeyDown(key)) continue;
            var after = BoardAfterQueuedPresses();
            int cell = after.Neighbour(after.BlankCell, fromBlank);
            if (cell >= 0) PlayerMoveBlockInput(TileAt(after, cell));
        }
    }

    /// <summary>
    /// A swipe presses its tile only when the blank is the next cell along the swipe, as the
    /// board will stand once the presses already queued have run: a swipe never moves a tile
    /// that cannot slide, nor one that would slide the other way.
    /// </summary>
    public void PlayerSwipeBlockInput(Block tile, Coord step)
    {
        if (state != PuzzleState.InPlay) return;
        var after = BoardAfterQueuedPresses();
        if (after.Neighbour(CellOf(after, tile), step) == after.BlankCell) PlayerMoveBlockInput(tile);
    }

    /// <summary>The board once the queued presses have run, the refused ones skipped.</summary>
    SlidingBoard BoardAfterQueuedPresses()
    {
        var after = board;
        foreach (var queued in inputs)
        {
            int cell = CellOf(after, queued);
            if (after.CanSlideFrom(cell)) after = after.SlideFrom(cell);
        }
        return after;
    }
}
