using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Toolkit;

/// <summary>
/// A general panel manager: a root with sorted layers, panel descriptions and their templates, the
/// live panels, a stack with pause and resume, a full-screen click mask, input blocking, show and hide
/// animations, listener shortcuts and an asynchronous scene loader. Configure <see cref="PanelInfos"/>
/// and <see cref="UILayers"/> before the node enters the world; set-up runs when it wakes.
/// </summary>
/// <remarks>
/// The engine draws children in order and has no canvases of its own, so sorting orders become
/// sibling order: layers are made lowest order first, panels without a layer sit where order 0 falls,
/// and the mask (order 9998) stays last.
/// </remarks>
public sealed partial class GameUIManager : Behaviour
{
    const string LogPrefix = "[UIManager] ";

    readonly Dictionary<string, UIPanelInfo> panelInfoDict = new();
    readonly Dictionary<string, BaseUIPanel> loadedPanels = new();
    readonly Dictionary<string, Template> panelTemplates = new();
    readonly Stack<BaseUIPanel> panelStack = new();
    HitTester? graphicRaycaster;
    Image? maskImage;
    Button? maskButton;

    /// <summary>The panel descriptions, in configured order.</summary>
    public List<UIPanelInfo> PanelInfos { get; set; } = new();
    /// <summary>The layers, in configured order (panel layer indices refer to this order).</summary>
    public List<UILayer> UILayers { get; set; } = new();
    /// <summary>Used when an animation is given a negative duration.</summary>
    public float DefaultFadeDuration { get; set; } = 0.3f;
    public Color DefaultMaskColor { get; set; } = new(0, 0, 0, 0.6f);
    /// <summary>Whether stacked panels may block input.</summary>
    public bool EnableInputBlock { get; set; } = true;
    public bool EnableDebugLog { get; set; } = true;
    /// <summary>Played by every button wired through <see cref="AddButtonListener"/>; none by default.</summary>
    public AudioClip? ButtonClickSound { get; set; }

    public Node? UIRoot { get; private set; }
    public Node? UIMask { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsBlockingInput { get; private set; }

    /// <summary>The single manager: the known one, else one found in the world, else a new surviving one.</summary>
    public static GameUIManager Instance
    {
        get
        {
            var world = Engine.Current;
            if (world.Services.Find<GameUIManager>() is { IsDestroyed: false } registered) return registered;
            if (world.FindFirst<GameUIManager>() is { } found) return found;
            var node = new Node("GameUIManager");
            var created = node.Add<GameUIManager>();
            world.AddRoot(node);
            return created;
        }
    }

    protected internal override void Awake()
    {
        if (!World.Services.Claim(this))
        {
            Node.Destroy();
            return;
        }
        Node.DontDestroyOnLoad = true;
        if (IsInitialized) return;
        var root = CreateRoot();
        CreateLayers(root);
        CreateMask(root);
        BuildPanelInfos();
        PreloadTemplates();
        IsInitialized = true;
        Log("UI Manager Initialized");
    }

    protected internal override void OnDestroy()
    {
        Node.Engine?.Services.Remove(this);
    }

    Node CreateRoot()
    {
        UIRoot = new Node("UIRoot", Node) { Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight) };
        graphicRaycaster = UIRoot.Add<HitTester>();
        return UIRoot;
    }

    void CreateLayers(Node root)
    {
        foreach (var layer in UILayers.OrderBy(l => l.OrderInLayer))
        {
            var node = new Node(layer.LayerName, root);
            FillParent(node);
            node.Add<HitTester>();
            layer.LayerRoot = node;
        }
    }

    void CreateMask(Node root)
    {
        UIMask = new Node("UIMask", root);
        FillParent(UIMask);
        maskImage = UIMask.Add<Image>();
        maskImage.Color = DefaultMaskColor;
        maskButton = UIMask.Add<Button>();
        UIMask.Add<HitTester>();
        UIMask.SetActive(false);
    }

    void BuildPanelInfos()
    {
        panelInfoDict.Clear();
        foreach (var info in PanelInfos)
            if (!panelInfoDict.TryAdd(info.PanelName, info))
                LogWarning("Duplicate panel name found: " + info.PanelName);
    }

    void PreloadTemplates()
    {
        foreach (var info in panelInfoDict.Values)
            if (info.IsPreload) LoadPanelTemplate(info.PanelName);
    }

    /// <summary>Resets a node's transform and stretches it over its parent.</summary>
    static void FillParent(Node node)
    {
        node.Anchor = new Vector2(0.5f, 0.5f);
        node.Pivot = new Vector2(0.5f, 0.5f);
        node.AnchoredPosition = Vector2.Zero;
        node.LocalRotation = 0;
        node.LocalScale = Vector2.One;
        node.Stretch = true;
        node.SizeDelta = Vector2.Zero;
    }

    Logger EngineLog => (Node.Engine ?? Engine.Current).Log;

    void Log(string message)
    {
        if (EnableDebugLog) EngineLog.Info(LogPrefix + message);
    }

    void LogWarning(string message)
    {
        if (EnableDebugLog) EngineLog.Warning(LogPrefix + message);
    }

    void LogError(string message)
    {
        if (EnableDebugLog) EngineLog.Error(LogPrefix + message);
    }
}
