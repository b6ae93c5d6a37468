using System.Globalization;
using System.Numerics;
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

public partial class Playing
{
    public const string MoveCounterPrefix = "步数 : ";

    /// <summary>The empty tile's shadow once it has vanished: seen again when it grows back at the end.</summary>
    static readonly Vector2 EmptyShadowOffset = new(6, -6);
    static readonly Color EmptyShadowColor = new(0, 0, 0, 0.6f);

    /// <summary>Shuffle offsets from the blank to the tile that slides into it, in the order they are tried.</summary>
    static readonly Coord[] ShuffleOffsets = { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) };

    public PuzzleState state = PuzzleState.Solved;
    public Block[,] blocks = new Block[0, 0];
    public Block emptyBlock = null!;
    public Block beforeBlock = null!;
    public Queue<Block> inputs = new();
    public bool blockIsMoving;
    public int shuffleMovesRemaining;
    public Coord prevShuffleOffset;
    public int puzzleBoxWidth = 870;
    public float Able_sqrValue;
    public int move_counter;
    public List<Node> block_list = new();
    public List<Vector2> block_position = new();
    public List<Coord> block_coord = new();
    public List<Node> number_list = new();

    public void StartAction()
    {
        if (PopHintPicture?.Find("Inbox/Image")?.Get<Image>() is { } whole)
            whole.Sprite = new Sprite(image, new RectI(0, 0, image.Width, image.Height), new Vector2(1, 1));
        Update_Information();
        CreatePuzzle();
        state = PuzzleState.Solved;
    }

    public void CreatePuzzle()
    {
        int x = blocksPerLine_x, y = blocksPerLine_y;
        if (GameInformation.instance is { } info && info.mGamePuzzleGetStarList[ThemeNumber][PuzzleNumber] > 0)
            Againgame_Flag = true;
        UI_painting_title.Value = txt_painting_title;
        UI_painting_title.Node.SetActive(false);

        blocks = new Block[x, y];
        var slices = ImagesSlicer.GetSlices(image, x, y);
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
                tile.AnchoredPosition = new Vector2(j * d - d * 0.5f * (x - 1), d * 0.5f * (y - 1) - i * d + 0.1f);

                var label = slideNum.Instantiate(tile);
                label.LocalScale = Vector2.Zero;
                label.AnchoredPosition = new Vector2(25, -25);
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
        Able_sqrValue = Vector2.DistanceSquared(blocks[0, 0].Node.LocalPosition, blocks[1, 0].Node.LocalPosition) + 0.1f;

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
        emptyTile.SiblingIndex = x * x - 1;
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

    public void MakeNextShuffledMoving()
    {
        int start = Rng.Range(0, ShuffleOffsets.Length);
        for (int n = 0; n < ShuffleOffsets.Length; n++)
        {
            var offset = ShuffleOffsets[(start + n) % ShuffleOffsets.Length];
            if (offset == -prevShuffleOffset) continue;
            var cell = emptyBlock.coord + offset;
            if (cell.X < 0 || cell.Y < 0 || cell.X >= blocksPerLine_x || cell.Y >= blocksPerLine_y) continue;
            MoveBlock(blocks[cell.X, cell.Y], shuffleMoveDuration);
            prevShuffleOffset = offset;
            shuffleMovesRemaining--;
            return;
        }
    }

    public void PlayerMoveBlockInput(Block blockToMove)
    {
        if (state != PuzzleState.InPlay) return;
        inputs.Enqueue(blockToMove);
        MakeNextPlayerMove();
    }

    public void MakeNextPlayerMove()
    {
        while (inputs.Count > 0 && !blockIsMoving)
            MoveBlock(inputs.Dequeue(), defaultMoveDuration);
    }

    /// <summary>Slides a tile into the blank when they share an edge; anything further is refused without a sound.</summary>
    public void MoveBlock(Block blockToMove, float duration)
    {
        if (Vector2.DistanceSquared(blockToMove.Node.LocalPosition, emptyBlock.Node.LocalPosition) > Able_sqrValue) return;
        EffectSound.GameSound(GameSoundId.TileSlides);
        beforeBlock = blockToMove;
        if (state == PuzzleState.InPlay)
        {
            move_counter++;
            ShowMoveCounter();
        }

        var tileCell = blockToMove.coord;
        var blankCell = emptyBlock.coord;
        blocks[tileCell.X, tileCell.Y] = emptyBlock;
        blocks[blankCell.X, blankCell.Y] = blockToMove;
        blockToMove.coord = blankCell;
        emptyBlock.coord = tileCell;

        var target = emptyBlock.Node.Position;
        emptyBlock.Node.Position = blockToMove.Node.Position;
        blockToMove.MoveToPosition(target, duration);
        blockIsMoving = true;
    }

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
        foreach (var block in blocks)
            if (!block.IsAtStartingCoord()) return;
        CompletePuzzle();
    }

    public void restart()
    {
        move_counter = 0;
        ShowMoveCounter();
    }

    public void Update_Information() => mKeyCountUp.Show(UI_key_total);

    void ShowMoveCounter()
    {
        var text = MoveCounterPrefix + move_counter.ToString(CultureInfo.InvariantCulture);
        UI_MoveCounter.Value = text;
        UI_POP_MoveCounter.Value = text;
    }
}
