/*
 * Supplies the world in which the UI tests run: a headless host, a panel manager and panels that
 * journal their lifecycle calls. A test first describes panels with Panel, which registers a
 * template and adds a matching description, then calls Start to create the manager and put it into
 * the world. Panels, button taps and the tests themselves append to the one Journal, so the order
 * of events across panels can be compared directly. Disposing the world disposes the host.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Toolkit;
using static Varnelo.Toolkit.GameUIManager;

namespace Varnelo.Tests.Toolkit.Ui;

/// <summary>A panel that writes what the manager tells it into a shared journal.</summary>
public sealed class JournalPanel(string name, List<string> journal) : BaseUIPanel
{
    public bool Stackable { get; init; } = true;
    public bool Blocks { get; init; } = true;
    public bool Persistent { get; init; }
    /// <summary>
    /// Tests that keep this default step 0.35 s to get past the hide animation.
    /// </summary>
    public float HideSeconds { get; init; } = 0.3f;
    /// <summary>
    /// Null until the first OnShow, then replaced by each show, even when the data is null.
    /// </summary>
    public object? LastData { get; private set; }

    public override string PanelName => name;
    public override bool IsStackable => Stackable;
    public override bool BlockInput => Blocks;
    public override bool IsPersistent => Persistent;
    public override float HideAnimationDuration => HideSeconds;

    public override void OnInit(object? data) => journal.Add(name + ".Init");

    public override void OnShow(object? data)
    {
        base.OnShow(data);
        LastData = data;
        journal.Add(name + ".Show");
    }

    public override void OnHide()
    {
        base.OnHide();
        journal.Add(name + ".Hide");
    }

    public override void OnPause() => journal.Add(name + ".Pause");
    public override void OnResume() => journal.Add(name + ".Resume");
}

/// <summary>
/// A headless world with a panel manager over three layers ("Base" 0, "Popup" 10, "Top" 20, configured
/// out of order) and a panel description per registered template.
/// </summary>
public sealed class PanelWorld : IDisposable
{
    public HeadlessHost Host { get; } = new();
    public List<string> Journal { get; } = new();
    public List<UIPanelInfo> Infos { get; } = new();
    /// <summary>
    /// A panel's LayerIndex is a position in this list, so index 0 means "Popup", not the lowest
    /// layer. Tests may add layers before Start.
    /// </summary>
    public List<UILayer> Layers { get; } =
    [
        new() { LayerName = "Popup", OrderInLayer = 10 },
        new() { LayerName = "Base", OrderInLayer = 0 },
        new() { LayerName = "Top", OrderInLayer = 20 },
    ];

    /// <summary>
    /// Stays null until Start is called.
    /// </summary>
    public GameUIManager Manager { get; private set; } = null!;

    /// <summary>
    /// Describes a panel whose template builds a full-screen <see cref="JournalPanel"/>, with a
    /// 200 × 200 button at <paramref name="button"/> when given (its taps write "name.Tap").
    /// </summary>
    public PanelWorld Panel(string name, int layer = 0, Func<List<string>, JournalPanel>? make = null,
        bool preload = false, Vector2? button = null)
    {
        // The count keeps paths apart when a name is repeated: two "Shop" panels get "ui/Shop/0"
        // and "ui/Shop/1". It must be read before the description is added below.
        var path = $"ui/{name}/{Infos.Count}";
        // The factory runs when the template is built, not when Panel is called, so make is also
        // called only then.
        Host.World.Resources.RegisterTemplate(path, () =>
        {
            var node = new Node("template of " + name);
            node.Add(make?.Invoke(Journal) ?? new JournalPanel(name, Journal));
            if (button is { } at)
            {
                var child = new Node("Button", node) { LocalPosition = at, Size = new Vector2(200, 200) };
                child.Add<Image>();
                child.Add<Button>().OnClick.Add(() => Journal.Add(name + ".Tap"));
            }
            return node;
        });
        Infos.Add(new UIPanelInfo { PanelName = name, PanelPath = path, LayerIndex = layer, IsPreload = preload });
        return this;
    }

    public GameUIManager Start(Action<GameUIManager>? configure = null)
    {
        var node = new Node("GameUIManager");
        Manager = node.Add(new GameUIManager { PanelInfos = Infos, UILayers = Layers });
        // Runs after the lists are set but before the node joins the world, so a setting such as
        // EnableDebugLog already holds during set-up.
        configure?.Invoke(Manager);
        Host.World.AddRoot(node);
        return Manager;
    }

    /// <summary>
    /// Only for panels that are live: otherwise GetPanel gives null, the cast lets it through, and
    /// the failure appears where the result is used.
    /// </summary>
    public JournalPanel Live(string name) => (JournalPanel)Manager.GetPanel(name)!;

    /// <summary>
    /// Panel names from the top of the stack down, such as "B,A" after A and then B are shown;
    /// empty when nothing is stacked.
    /// </summary>
    public string Stack => string.Join(",", Manager.StackedPanels.Select(p => p.PanelName));

    /// <summary>
    /// Matches the exact level only, so warnings do not appear among errors. The log is read when
    /// the result is enumerated.
    /// </summary>
    public IEnumerable<string> Lines(LogLevel level) => Host.Logged.Where(l => l.Level == level).Select(l => l.Message);

    public void Dispose() => Host.Dispose();
}
