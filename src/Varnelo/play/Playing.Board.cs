/*
 * Lays out a picture as sliding tiles, shuffles them and plays the player's moves. StartAction
 * leads to CreatePuzzle, whose last tween ends in CompleteCreate and, half a second later,
 * StartShuffle. From then on the tiles drive themselves: MoveBlock starts a slide, and its end
 * calls OnBlockFinishedMoving, which picks the next shuffle slide, opens play or takes the next
 * queued tap. The immutable-style board decides what may move, while blocks, the coords and the
 * node positions mirror it and must change together with it in MoveBlock.
 */
using System.Globalization;
using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Play;

public partial class Playing
{
    public static string MoveCounterPrefix => UiTexts.Current.MoveCounterPrefix;

    /// <summary>The empty tile's shadow once it has vanished: seen again when it grows back at the end.</summary>
    static readonly Vector2 EmptyShadowOffset = new(6, -6);
    static readonly Color EmptyShadowColor = new(0, 0, 0, 0.6f);

    public PuzzleState state = PuzzleState.Solved;
    /// <summary>The board's rules and where every tile stands; the tiles below only show it.</summary>
    public SlidingBoard board = null!;
    /// <summary>The tile nodes as <see cref="board"/> places them, cell [column, row].</summary>
    public Block[,] blocks = new Block[0, 0];
    /// <summary>
    /// The tile that stands for the blank. It stays the same object for the whole puzzle, and its
    /// coord follows the board's blank cell.
    /// </summary>
    public Block emptyBlock = null!;
    /// <summary>
    /// The tile that slid last, kept so that the end of its animation can tell whether it came
    /// home.
    /// </summary>
    public Block beforeBlock = null!;
    /// <summary>
    /// Taps accepted during play and not yet tried. Each is checked against the board when its turn
    /// comes, not when it is made.
    /// </summary>
    public Queue<Block> inputs = new();
    public bool blockIsMoving;
    public int shuffleMovesRemaining;
    public Coord prevShuffleOffset;
    public int puzzleBoxWidth = 870;
    /// <summary>The squared spacing of neighbouring tile centres, plus a margin: the layout's measure, never a rule.</summary>
    public float Able_sqrValue;
    public int move_counter;
    /// <summary>
    /// Tiles in creation order, row by row, so an index is also the tile's home cell number: column
    /// 1, row 1 of a 3×3 board is index 4. TileAt relies on this, so the list must not be
    /// reordered.
    /// </summary>
    public List<Node> block_list = new();
    public List<Vector2> block_position = new();
    public List<Coord> block_coord = new();
    public List<Node> number_list = new();

    /// <summary>The picture cut into tiles, [column, row], once it has arrived.</summary>
    Texture[,]? tileTextures;
    /// <summary>The screen has faded in and builds its board as soon as the tiles are there.</summary>
    bool boardWanted;

    /// <summary>
    /// Asks for the board. When the tiles are not there yet, boardWanted stays true to record that
    /// the board is still owed.
    /// </summary>
    public void StartAction()
    {
        Update_Information();
        state = PuzzleState.Solved;
        boardWanted = true;
        if (tileTextures != null) BuildBoard();
    }

    void BuildBoard()
    {
        boardWanted = false;
        if (PopHintPictureImage is { } whole)
            whole.Sprite = new Sprite(image, new RectI(0, 0, image.Width, image.Height), new Vector2(1, 1));
        CreatePuzzle();
    }

    /// <summary>
    /// Creates the tiles at their home cells and starts the opening animation. It appends to the
    /// tile lists and then indexes them from 0, so they must be empty on entry.
    /// </summary>
    public void CreatePuzzle()
    {
        int x = blocksPerLine_x, y = blocksPerLine_y;
        // Stars already earned on this puzzle mark the game as a replay.
        if (GameInformation.instance is { } info && info.mGamePuzzleGetStarList[ThemeNumber][PuzzleNumber] > 0)
            Againgame_Flag = true;
        UI_painting_title.Value = txt_painting_title;
        UI_painting_title.Node.SetActive(false);

        blocks = new Block[x, y];
        // A grid set after the picture was asked for is cut here, on the spot.
        if (tileTextures is not { } slices || slices.GetLength(0) != x || slices.GetLength(1) != y)
            slices = ImagesSlicer.GetSlices(image, x, y);
        // Whole-number division: 3 columns give 290, while 4 give 217, so those tiles span 868 of
        // the 870 units.
        float d = puzzleBoxWidth / x;
        for (int i = 0; i < y; i++)
        {
            for (int j = 0; j < x; j++)
            {
                var texture = slices[j, i];
                var tile = slide.Instantiate(slide_box);
                tile.Get<Image>()!.Sprite = new Sprite(texture, new RectI(0, 0, texture.Width, texture.Height), new Vector2(1, 1));
                tile.Size = new Vector2(d, d);
                block_list.Add(tile);
                tile.LocalScale = Vector2.Zero;
                // Centres the grid on the box. With 3 columns of 290 the columns stand at -290, 0
                // and 290, and the rows at 290.1, 0.1 and -289.9, because y grows upwards.
                tile.AnchoredPosition = new Vector2(j * d - d * 0.5f * (x - 1), d * 0.5f * (y - 1) - i * d + 0.1f);

                var label = slideNum.Instantiate(tile);
                label.LocalScale = Vector2.Zero;
                label.AnchoredPosition = new Vector2(25, -25);
                // The tile is already in the list, so the numbers start at 1.
                label.Get<Text>()!.Value = block_list.Count.ToString(CultureInfo.InvariantCulture);
                number_list.Add(label);

                var block = tile.Add<Block>();
                block.OnBlockPressed += PlayerMoveBlockInput;
                block.OnBlockSwiped += PlayerSwipeBlockInput;
                block.OnFinishingMoving += OnBlockFinishedMoving;
                var home = new Coord(j, i);
                block.Init(home);
                block_coord.Add(home);
                blocks[j, i] = block;
            }
        }
        // Measured before the tiles are gathered in the middle below, where the distance would be
        // 0. It reads column 1, so the grid needs at least two columns.
        Able_sqrValue = Vector2.DistanceSquared(blocks[0, 0].Node.LocalPosition, blocks[1, 0].Node.LocalPosition) + 0.1f;

        // Remembers each resting place, then sends the tile there from the box's origin, each
        // starting 0.05 s after the one before.
        for (int k = 0; k < block_list.Count; k++)
        {
            var tile = block_list[k];
            block_position.Add(tile.LocalPosition);
            tile.LocalPosition = Vector2.Zero;
            tile.SetActive(true);
            tile.TweenScale(Vector2.One, 0.5f).SetEase(Ease.OutBack).SetDelay(k * 0.05f);
            tile.TweenLocalPosition(block_position[k], 0.5f).SetEase(Ease.OutBack).SetDelay(k * 0.05f);
            tile.Get<Block>()!.coord = block_coord[k];
        }

        var emptyTile = block_list[empty_num];
        emptyBlock = emptyTile.Get<Block>()!;
        board = SlidingBoard.InOrder(x, y, empty_num);
        emptyTile.SiblingIndex = x * x - 1;
        // On a 3×3 board the shrinking starts at 0.85 s, while the last tile sets out at 0.4 s.
        // Its completion is what leads on to the shuffle.
        emptyTile.TweenScale(Vector2.Zero, 0.5f).SetEase(Ease.InBack).SetDelay(x * 0.05f * y + 0.4f)
            .OnStart(OnStartCreate).OnComplete(CompleteCreate);
        inputs = new Queue<Block>();
    }

    public void OnStartCreate() => EffectSound.GameSound(GameSoundId.BoardBuilds);

    public void CompleteCreate()
    {
        var shadow = emptyBlock.Get<Shadow>() ?? emptyBlock.Node.Add<Shadow>();
        shadow.Offset = EmptyShadowOffset;
        shadow.Color = EmptyShadowColor;
        shadow.Enabled = true;
        Invoke(StartShuffle, 0.5f);
    }

    public void StartShuffle()
    {
        state = PuzzleState.Shuffling;
        shuffleMovesRemaining = shuffleLength;
        MakeNextShuffledMoving();
    }

    /// <summary>
    /// Makes one random slide; the following one is started by OnBlockFinishedMoving. The cell that
    /// is blank after the slide is where the moving tile stands now, so the tile is looked up on
    /// the current board, before MoveBlock replaces it.
    /// </summary>
    public void MakeNextShuffledMoving()
    {
        if (board.ShuffleSlide(Rng.Range, prevShuffleOffset) is not { } slide) return;
        MoveBlock(TileAt(board, slide.Board.BlankCell), shuffleMoveDuration);
        prevShuffleOffset = slide.Offset;
        shuffleMovesRemaining--;
    }

    /// <summary>
    /// Taps outside play are dropped; during play they queue, so a tap made while a tile slides is
    /// not lost.
    /// </summary>
    public void PlayerMoveBlockInput(Block blockToMove)
    {
        if (state != PuzzleState.InPlay) return;
        inputs.Enqueue(blockToMove);
        MakeNextPlayerMove();
    }

    public void MakeNextPlayerMove()
    {
        // A refused tap leaves blockIsMoving false, so the loop goes on to the next one; an
        // accepted move sets it and ends the loop until the slide is over.
        while (inputs.Count > 0 && !blockIsMoving)
            MoveBlock(inputs.Dequeue(), defaultMoveDuration);
    }

    /// <summary>Slides a tile into the blank when the board allows it; anything else is refused without a sound.</summary>
    public void MoveBlock(Block blockToMove, float duration)
    {
        int cell = CellOf(board, blockToMove);
        if (!board.CanSlideFrom(cell)) return;
        EffectSound.GameSound(GameSoundId.TileSlides);
        beforeBlock = blockToMove;
        // Shuffle slides use this method too, and must not count as the player's moves.
        if (state == PuzzleState.InPlay)
        {
            move_counter++;
            ShowMoveCounter();
        }

        // Read before emptyBlock.coord is overwritten, since this is the cell the sliding tile
        // takes.
        var blankCell = emptyBlock.coord;
        board = board.SlideFrom(cell);
        blockToMove.coord = blankCell;
        emptyBlock.coord = board.CoordOf(board.BlankCell);
        blocks[blankCell.X, blankCell.Y] = blockToMove;
        blocks[emptyBlock.coord.X, emptyBlock.coord.Y] = emptyBlock;

        // The blank jumps at once to the tile's old place while the tile glides into the blank's,
        // so the target must be read first.
        var target = emptyBlock.Node.Position;
        emptyBlock.Node.Position = blockToMove.Node.Position;
        blockToMove.MoveToPosition(target, duration);
        blockIsMoving = true;
    }

    /// <summary>
    /// Clears blockIsMoving first, or MakeNextPlayerMove would leave the queue waiting. The solved
    /// check comes before the switch, which therefore acts on the state that check leaves behind.
    /// </summary>
    public void OnBlockFinishedMoving()
    {
        blockIsMoving = false;
        CheckIfSolved();
        switch (state)
        {
            case PuzzleState.Shuffling:
                if (shuffleMovesRemaining > 0)
                {
                    MakeNextShuffledMoving();
                }
                else
                {
                    state = PuzzleState.InPlay;
                    StartFewestMovesSearch();
                }
                break;
            case PuzzleState.InPlay:
                // The burst and sound reward a tile that has just reached its home cell, on every
                // such arrival.
                if (beforeBlock.IsAtStartingCoord())
                {
                    EffectSound.GameSound((GameSoundId)Rng.Range((int)GameSoundId.TileHome1, (int)GameSoundId.TileHome2 + 1));
                    var particle = ParticleBlock.Instantiate(ParticleBox);
                    particle.Position = beforeBlock.Node.Position;
                    particle.LocalScale = Vector2.One;
                    particle.SetActive(true);
                }
                MakeNextPlayerMove();
                break;
        }
    }

    /// <summary>Every tile home, the hidden one included, completes the puzzle at once.</summary>
    public void CheckIfSolved()
    {
        if (board.IsSolved) CompletePuzzle();
    }

    /// <summary>The cell where a board places a tile: where the occupant from the tile's home stands.</summary>
    static int CellOf(SlidingBoard on, Block tile) => on.CellOfHome(on.CellAt(tile.startingCoord));

    /// <summary>The tile that stands on a cell of the board.</summary>
    Block TileAt(SlidingBoard on, int cell) => block_list[on.HomeCellAt(cell)].Get<Block>()!;

    /// <summary>
    /// Resets the count and its labels alone; the tiles stay where they are.
    /// </summary>
    public void restart()
    {
        move_counter = 0;
        ShowMoveCounter();
    }

    /// <summary>
    /// Shows the key balance less any keys still held back for counting in.
    /// </summary>
    public void Update_Information() => mKeyCountUp.Show(UI_key_total);

    void ShowMoveCounter()
    {
        var text = MoveCounterPrefix + move_counter.ToString(CultureInfo.InvariantCulture);
        UI_MoveCounter.Value = text;
        UI_POP_MoveCounter.Value = text;
    }
}
