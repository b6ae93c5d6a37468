using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Varnelo.Desktop.Audio;
using Varnelo.Desktop.Bench;
using Varnelo.Desktop.Cli;
using Varnelo.Desktop.Drawing;
using Varnelo.Desktop.Input;
using Varnelo.Desktop.Script;
using Varnelo.Desktop.Text;
using Varnelo.Platform;
using XColor = Microsoft.Xna.Framework.Color;

namespace Varnelo.Desktop.Window;

/// <summary>
/// The native window: runs the world a frame at a time, feeds it the mouse, touches and keys,
/// draws its tree, and keeps the window's size and mode for next time.
/// </summary>
sealed class VarneloGame : Game, IScriptHost
{
    /// <summary>The letterbox bars: a deep warm brown, so the bars read as a frame, not a fault.</summary>
    static readonly XColor Bars = new(0x2A, 0x18, 0x14);
    /// <summary>Longest frame the world is told of; a stall (window dragged, debugger) is not replayed as time.</summary>
    const float MaxFrameTime = 0.1f;

    readonly GraphicsDeviceManager graphics;
    readonly LaunchOptions options;
    readonly ScriptStep[]? steps;
    /// <summary>The store, device id and resources are put together while the window and the graphics device come up.</summary>
    readonly Task<Engine> composing;
    readonly Task<Fonts> fontsLoading;
    Engine world = null!;
    /// <summary>Pictures load and are cut here, so that no frame waits on them.</summary>
    readonly BackgroundWork loads = new(BackgroundWork.ThreadsBesideTheFrameLoop);
    /// <summary>A start that only shows why it cannot play: it saves neither the store nor the window.</summary>
    readonly bool keepsNothing;
    readonly InputMapper input;
    readonly WindowSettings remembered;
    WindowSettings window;
    Fonts? fonts;
    Renderer? renderer;
    DeferredAudioDevice? audio;
    ScriptRunner? script;
    FrameTimer? timer;
    readonly FrameLog? frameLog;
    readonly StartupReport? report;
    float sinceFirstFrame = -1;
    (string File, Action<string?> Done)? pendingShot;
    bool timedShotTaken;
    bool nodesListed;
    float elapsed;
    readonly System.Diagnostics.Stopwatch sinceTick = new();
    bool drawnSinceTick = true;
    /// <summary>Whether this frame's drawing differs from what the window shows.</summary>
    bool presents;
    /// <summary>
    /// Until when (on <see cref="elapsed"/>) every frame is presented, like or not: the window system
    /// settles a window shown or resized a while after saying so, and a picture presented meanwhile
    /// may be lost or misplaced with no word of it.
    /// </summary>
    float windowSettlesUntil = WindowSettleSeconds;
    const float WindowSettleSeconds = 1f;
    int settleFrames;
    bool collectedOnce;
    long allocatedAtCollection;
    readonly List<PosixSignalRegistration> signals = new();

    /// <param name="folder">The prepared data folder, where the window's size is kept.</param>
    /// <param name="compose">Puts the world together; it runs on another thread while the window opens.</param>
    public VarneloGame(LaunchOptions options, ScriptStep[]? steps, string folder, Func<Engine> compose, bool keepsNothing)
    {
        DisplayCheck.AfterWindow();
        this.options = options;
        this.steps = steps;
        this.keepsNothing = keepsNothing;
        if (options.StartupReport) report = new StartupReport(options.MainEnteredUtc);
        if (options.FrameLogFile is string logFile) frameLog = new FrameLog(logFile);
        composing = Task.Run(() =>
        {
            var composed = compose();
            report?.Mark("game composed (store, resources)");
            return composed;
        });
        fontsLoading = Task.Run(() =>
        {
            var loaded = new Fonts(Fonts.ShippedFolder);
            report?.Mark("fonts read");
            return loaded;
        });
        remembered = window = WindowSettings.Load(folder);
        if (options.Windowed is WindowSize size) window = window with { Width = size.Width, Height = size.Height, Fullscreen = false };
        if (options.Fullscreen) window = window with { Fullscreen = true };

        graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            // Software GL refuses multisampling; smooth edges come from the textures and feathered quads.
            PreferMultiSampling = false,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = options.BenchSeconds == null,
            HardwareModeSwitch = false,
        };
        SetBackBuffer();
        Window.AllowUserResizing = true;
        Window.Title = GameStartup.AppName;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        Window.ClientSizeChanged += (_, _) => Resized();
        input = new InputMapper(Window);
        // Logging out or Ctrl+C asks the game to quit like the close button does, so the store is closed properly.
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
            signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                composing.Result.Post(composing.Result.RequestQuit);
            }));
        Window.TextInput += (_, e) => Varnelo.Online.Store.TextInput.Type(e.Key == Microsoft.Xna.Framework.Input.Keys.Back ? Varnelo.Online.Store.TextInput.Backspace : e.Character);
    }

    public int ExitCode { get; private set; }

    Engine IScriptHost.World => world;

    protected override void Initialize()
    {
        base.Initialize();
        report?.Mark("graphics device ready");
        if (!window.Fullscreen) EarlyWindow.Show(Window.Handle);
        report?.Mark("window shown");
        world = composing.GetAwaiter().GetResult();
        // Put together on another thread; the world runs on the window's.
        Engine.Current = world;
        world.Resources.Background = loads;
        fonts = fontsLoading.GetAwaiter().GetResult();
        renderer = new Renderer(GraphicsDevice, fonts, loads);
        world.TextMeasurer = fonts.Measurer;
        world.Audio = audio = new DeferredAudioDevice(() => SpeakerAudioDevice.Open(world.Log));
        UpdateScreenSize();
        GameStartup.Begin(world, options.Scene);
        report?.Mark("first scene built");
        // The nodes are listed where the script ends; without one, once the first screen has had a second.
        if (steps != null || options.ListNodes) script = new ScriptRunner(this, steps ?? [new WaitStep(0, 1f)]);
        if (options.BenchSeconds is float seconds) timer = new FrameTimer(seconds);
    }

    protected override void Update(GameTime gameTime)
    {
        // When frames run long, MonoGame makes up for them with several updates before one draw:
        // the world moves once a drawn frame instead, by the time that really passed, so that a
        // sequence's "next frame" is the next picture the player sees. Without draws (a hidden
        // window) it still moves now and then.
        if (!drawnSinceTick && sinceTick.Elapsed.TotalSeconds < MaxFrameTime)
        {
            base.Update(gameTime);
            return;
        }
        drawnSinceTick = false;
        frameLog?.Begin(FrameLog.Phase.Update);
        float dt = Math.Clamp((float)sinceTick.Elapsed.TotalSeconds, 0f, MaxFrameTime);
        sinceTick.Restart();
        UpdateScreenSize();
        var client = Window.ClientBounds;
        var pixelScale = client.Width > 0 && client.Height > 0
            ? new System.Numerics.Vector2(world.Device.ScreenWidth / (float)client.Width, world.Device.ScreenHeight / (float)client.Height)
            : System.Numerics.Vector2.One;
        input.Drain(world.Input, IsActive, pixelScale);
        if (input.Released) frameLog?.Tapped();
        if (input.PlayerActed) audio!.Prepare();
        if (input.FullscreenToggled) ToggleFullscreen();
        if (audio!.Update()) report?.Mark("audio opened");
        CollectAfterLoads();
        script?.Frame(dt);
        if (options.ListNodes && !nodesListed && script != null && (script.Finished || world.QuitRequested)) ListNodesAndQuit();
        world.Tick(dt);
        (audio.Device as SpeakerAudioDevice)?.Update();
        elapsed += dt;
        if (options.ScreenshotFile is string file && !timedShotTaken && elapsed >= (options.ScreenshotAfter ?? 1f))
        {
            timedShotTaken = true;
            RequestScreenshot(file, error => { if (error != null) Fail(error); });
        }
        if (options.QuitAfter is float quitAfter && elapsed >= quitAfter && pendingShot == null
            && (options.ScreenshotFile == null || timedShotTaken))
            world.RequestQuit();
        if (timer != null && timer.Done)
        {
            Console.Out.WriteLine(timer.Report(world.Device.ScreenWidth, world.Device.ScreenHeight));
            world.RequestQuit();
        }
        if (world.QuitRequested) Exit();
        base.Update(gameTime);
        frameLog?.End(FrameLog.Phase.Update);
    }

    /// <summary>Frames to let pass, once a screen's pictures are in, before collecting what their loading left.</summary>
    const int SettleFrames = 10;
    /// <summary>Bytes allocated since the last collection that make one worth its few milliseconds: a few large pictures' worth.</summary>
    const long CollectAfterAllocating = 48L << 20;

    /// <summary>
    /// Opening a screen (the world put together, fonts read, pictures decoded, cut and uploaded)
    /// leaves large buffers behind, managed and native, that would be kept for a long time. Once
    /// the screen's pictures are in and drawn, they are given back: after the first screen by one
    /// compacting collection that also returns the memory it emptied (a few milliseconds, before
    /// the player does anything), after later ones whose loading allocated enough to matter by a
    /// background collection, so that no screen change waits on it; the C library's heaps after both.
    /// </summary>
    void CollectAfterLoads()
    {
        // A picture being shrunk for the GPU holds its full-size pixels: collecting before they are
        // let go would keep them in the old generation, resident, until the next full collection.
        if (world.Resources.Pending > 0 || renderer!.PicturesPending)
        {
            settleFrames = 0;
            return;
        }
        if (settleFrames >= SettleFrames || ++settleFrames < SettleFrames) return;
        long allocated = GC.GetTotalAllocatedBytes();
        if (!collectedOnce) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else if (allocated - allocatedAtCollection >= CollectAfterAllocating) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        else return;
        collectedOnce = true;
        allocatedAtCollection = GC.GetTotalAllocatedBytes();
        // The C library's heaps are trimmed beside the frame loop: walking them takes a few milliseconds.
        Task.Run(NativeHeap.Trim);
    }

    protected override void Draw(GameTime gameTime)
    {
        frameLog?.Begin(FrameLog.Phase.Draw);
        if (input.TakeShownAgain()) windowSettlesUntil = elapsed + WindowSettleSeconds;
        presents = renderer!.Frame(world, world.Device.ScreenWidth, world.Device.ScreenHeight, Bars,
            mustDraw: pendingShot != null || elapsed < windowSettlesUntil);
        drawnSinceTick = true;
        if (pendingShot is var (file, done))
        {
            pendingShot = null;
            done(Screenshot.Write(GraphicsDevice, file));
        }
        timer?.Frame(renderer.DrawCalls);
        base.Draw(gameTime);
        frameLog?.End(FrameLog.Phase.Draw);
        if (report != null) Report((float)gameTime.ElapsedGameTime.TotalSeconds);
    }

    protected override void EndDraw()
    {
        frameLog?.Begin(FrameLog.Phase.Present);
        // A frame like the one on the window is not sent again: the window keeps its picture.
        if (presents) base.EndDraw();
        WaitOutFrame();
        frameLog?.End(FrameLog.Phase.Present);
        frameLog?.FrameShown(renderer!.LastFrameParts, world.Resources.Pending);
    }

    /// <summary>Frame rate of a world with no target of its own, for frames that are not presented (presenting waits for the screen).</summary>
    const double UntargetedFrameRate = 60;

    /// <summary>How often the wait at a frame's end looks for a press or release.</summary>
    static readonly TimeSpan InputCheck = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// Holds the frame loop to the world's frame rate by waiting at the end of a frame, after it is
    /// presented, and ends the wait early when a press or release arrives: the window's events are
    /// read right after, so the frame that answers a tap starts as it comes, not up to a frame later
    /// (the toolkit's own fixed step waits after reading them). The bench runs unheld.
    /// </summary>
    void WaitOutFrame()
    {
        if (timer != null) return;
        int rate = world.Time.TargetFrameRate;
        if (rate <= 0 && presents) return;
        var period = TimeSpan.FromSeconds(1.0 / (rate > 0 ? rate : UntargetedFrameRate));
        for (var rest = period - sinceTick.Elapsed; rest > TimeSpan.Zero; rest = period - sinceTick.Elapsed)
        {
            if (input.PressOrReleaseArrived()) return;
            Thread.Sleep(rest < InputCheck ? rest : InputCheck);
        }
    }

    const string ArtShown = "first frame with its pictures";

    /// <summary>Marks the first frame, and a few seconds later prints the report with the memory by kind and quits.</summary>
    void Report(float dt)
    {
        if (sinceFirstFrame < 0)
        {
            report!.Mark("first frame drawn");
            sinceFirstFrame = 0;
        }
        else sinceFirstFrame += dt;
        if (world.Resources.Pending == 0 && !report!.Has(ArtShown)) report.Mark(ArtShown);
        if (sinceFirstFrame < StartupReport.MemoryAfterSeconds || world.QuitRequested) return;
        Console.Out.Write(report!.Write(MemoryByKind()));
        Console.Out.WriteLine($"  (of the managed heap, pictures' CPU pixels: {renderer!.Footprint().Pictures / 1048576.0:F1} MiB)");
        world.RequestQuit();
    }

    /// <summary>What the game itself holds, by kind, in bytes; the resident set's rest is the runtime and the libraries.</summary>
    public IReadOnlyList<(string Kind, long Bytes)> MemoryByKind()
    {
        var (_, gpuPictures, shadows) = renderer!.Footprint();
        var heap = GC.GetGCMemoryInfo();
        return
        [
            ("managed heap", heap.HeapSizeBytes),
            ("managed heap's free committed", Math.Max(0, heap.TotalCommittedBytes - heap.HeapSizeBytes)),
            ("pictures' GPU copies (mipmapped)", gpuPictures),
            ("shadows' blurred copies", shadows),
            ("font atlases", fonts!.AtlasBytes),
            ("audio buffers", (audio?.Device as SpeakerAudioDevice)?.BufferBytes ?? 0),
        ];
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (keepsNothing)
        {
            base.OnExiting(sender, args);
            return;
        }
        GameStartup.Shutdown(world);
        frameLog?.Write();
        if (window != remembered && options.Windowed == null && !options.Fullscreen)
        {
            try { window.Save(world.Device.DataFolder); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                world.Log.Warning($"the window's size was not kept: {e.Message}");
            }
        }
        base.OnExiting(sender, args);
    }

    public void RequestScreenshot(string file, Action<string?> done) => pendingShot = (file, done);

    void ListNodesAndQuit()
    {
        nodesListed = true;
        foreach (var line in NodeList.Steps(world)) Console.Out.WriteLine(line);
        world.RequestQuit();
    }

    public void Fail(string message)
    {
        world.Log.Error(message);
        ExitCode = 1;
        world.RequestQuit();
    }

    void UpdateScreenSize()
    {
        var pp = GraphicsDevice.PresentationParameters;
        world.Device.ScreenWidth = pp.BackBufferWidth;
        world.Device.ScreenHeight = pp.BackBufferHeight;
    }

    void SetBackBuffer()
    {
        graphics.IsFullScreen = window.Fullscreen;
        if (window.Fullscreen)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = window.Width;
            graphics.PreferredBackBufferHeight = window.Height;
        }
    }

    void Resized()
    {
        var bounds = Window.ClientBounds;
        if (graphics.IsFullScreen || bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == graphics.PreferredBackBufferWidth && bounds.Height == graphics.PreferredBackBufferHeight) return;
        window = window with { Width = bounds.Width, Height = bounds.Height };
        SetBackBuffer();
        graphics.ApplyChanges();
        windowSettlesUntil = elapsed + WindowSettleSeconds;
    }

    void ToggleFullscreen()
    {
        window = window with { Fullscreen = !window.Fullscreen };
        SetBackBuffer();
        graphics.ApplyChanges();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var s in signals) s.Dispose();
            input.Dispose();
            loads.Dispose();
            renderer?.Dispose();
            fonts?.Dispose();
            audio?.Dispose();
        }
        base.Dispose(disposing);
    }
}
