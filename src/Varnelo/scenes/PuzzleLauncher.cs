using System.Numerics;
using Varnelo.Art.Audio;
using Varnelo.Content;
using Varnelo.Play.Audio;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// Opens one puzzle's play screen straight away, with only what the board needs around it: the
/// canvas and its screen container, the catalogue and progress, the effect player and the floating
/// texts. Nothing beneath the play screen is there, so its calls back to the carousel and the hall
/// map are skipped.
/// </summary>
public static class PuzzleLauncher
{
    public static Playing Open(int theme, int puzzle)
    {
        var playing = Prepare(theme, puzzle);
        playing.Node.SetActive(true);
        playing.StartAction();
        return playing;
    }

    /// <summary>The filled play screen, not yet active, with the scene around it made when missing.</summary>
    internal static Playing Prepare(int theme, int puzzle)
    {
        var world = Engine.Current;
        var room = world.FindFirst<GameRoom>()?.Node ?? AddRoom(world);
        var canvas = room.Parent!;
        var info = GameInformation.instance ?? world.AddRoot(new Node("GameInformation")).Add<GameInformation>();
        if (EffectSound.instance == null) AddEffectSound(world);
        if (FloatingTextManager.Instance == null) FloatingTextManager.Create(canvas);

        if (theme < 0 || theme >= info.Game_Total_Image.Count)
            throw new ArgumentOutOfRangeException(nameof(theme), theme, $"museums are 0..{info.Game_Total_Image.Count - 1}");
        if (puzzle < 0 || puzzle >= info.Game_Total_Image[theme])
            throw new ArgumentOutOfRangeException(nameof(puzzle), puzzle, $"museum {theme} has puzzles 0..{info.Game_Total_Image[theme] - 1}");

        var screen = PlayScreen.Template.Instantiate(room);
        // Opened straight away: no fade in, so the screen is at full alpha from the start.
        screen.Get<Group>()!.Alpha = 1f;
        var playing = screen.Get<Playing>()!;
        Fill(playing, info, theme, puzzle);
        return playing;
    }

    /// <summary>Fills a play screen's puzzle fields from the catalogue, as the carousel does before opening it.</summary>
    public static void Fill(Playing playing, GameInformation info, int theme, int puzzle)
    {
        var halls = info.Game_Hall_Infor[theme];
        int hall = 0, start = 0;
        while (hall < halls.Count - 1 && puzzle >= start + halls[hall]) start += halls[hall++];

        playing.ThemeHallNumber = hall;
        playing.ThemeStartNumber = start;
        playing.ThemeListTotal = halls[hall];
        playing.NextHallnumber = Playing.NoUnsolvedPuzzle;
        playing.LoadPuzzle(info, theme, puzzle);
    }

    /// <summary>A canvas holding an empty screen container: no lobby beneath the board and no celebrations.</summary>
    static Node AddRoom(Engine world)
    {
        var canvas = world.AddRoot(new Node(GameScene.CanvasName) { Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight) });
        var room = Ui.Fill(canvas, GameScene.RoomName);
        room.Add<GameRoom>();
        return room;
    }

    static void AddEffectSound(Engine world)
    {
        var node = new Node("EffectSound");
        node.SetActive(false);
        world.AddRoot(node);
        var player = node.Add<EffectSound>();
        player.audioSound = node.Add<AudioSource>();
        for (int n = 0; n < SoundArt.SystemSoundCount; n++) player.ClipSystem.Add(world.Resources.Load<AudioClip>(SoundArt.SystemSoundPath(n)));
        for (int n = 0; n < SoundArt.GameSoundCount; n++) player.ClipGameSound.Add(world.Resources.Load<AudioClip>(SoundArt.GameSoundPath(n)));
        node.SetActive(true);
    }
}
