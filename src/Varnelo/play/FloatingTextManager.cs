using System.Collections;
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>
/// The one owner of the floating messages ("钥匙不足" and the like): a pool of text objects on the
/// canvas that grows when every object is showing.
/// </summary>
public sealed class FloatingTextManager : Behaviour
{
    public const int INITIAL_POOL_SIZE = 10;

    /// <summary>The registered pool of the running game.</summary>
    public static FloatingTextManager? Instance => Engine.CurrentService<FloatingTextManager>();

    public Template floatingTextTemplate = null!;
    public Node targetCanvas = null!;
    public Queue<Node> textPool = new();

    /// <summary>A manager with the game's message look, on its own node under <paramref name="canvas"/>.</summary>
    public static FloatingTextManager Create(Node canvas)
    {
        var node = new Node("FloatingTextManager");
        node.SetActive(false);
        node.SetParent(canvas);
        var manager = node.Add<FloatingTextManager>();
        manager.targetCanvas = canvas;
        manager.floatingTextTemplate = new Template("FloatingText", BuildText);
        node.SetActive(true);
        return manager;
    }

    static Node BuildText()
    {
        var holder = new Node("FloatingText") { Size = new Vector2(900, 120) };
        var text = holder.Add<Text>();
        text.FontSize = 64;
        text.Bold = true;
        text.Color = Palette.Ivory;
        text.Outline = Palette.BurgundyDark.WithAlpha(0.85f);
        text.OutlineWidth = 5;
        var floating = holder.Add<FloatingText>();
        floating.textComponent = text;
        floating.moveSpeed = 140f;
        floating.fadeDuration = 1.0f;
        floating.lifeTime = 1.5f;
        return holder;
    }

    protected internal override void Awake()
    {
        if (!World.Services.Claim(this))
        {
            Node.Destroy();
            return;
        }
        InitializePool();
    }

    protected internal override void OnDestroy()
    {
        Node.Engine?.Services.Remove(this);
    }

    public void InitializePool()
    {
        for (int i = 0; i < INITIAL_POOL_SIZE; i++) CreateNewTextObject();
    }

    public Node CreateNewTextObject()
    {
        var textObj = floatingTextTemplate.Instantiate(targetCanvas);
        textObj.SetActive(false);
        textPool.Enqueue(textObj);
        return textObj;
    }

    /// <summary>Shows <paramref name="text"/> at the canvas centre, drifting along <paramref name="direction"/>.</summary>
    public void ShowFloatingText(string text, Vector2 direction)
    {
        if (textPool.Count == 0) CreateNewTextObject();
        var textObj = textPool.Dequeue();
        textObj.AnchoredPosition = Vector2.Zero;
        textObj.Get<FloatingText>()!.Initialize(text, direction);
        textObj.SetAsLastSibling();
        textObj.SetActive(true);
    }

    public IEnumerator ReturnToPool(Node textObj)
    {
        yield return Wait.Seconds(1f);
        textObj.SetActive(false);
        textPool.Enqueue(textObj);
    }
}
