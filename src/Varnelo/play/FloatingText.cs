using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>One pooled message: drifts from the canvas centre, fades near its end and returns to the pool.</summary>
public sealed class FloatingText : Behaviour
{
    public Text textComponent = null!;
    /// <summary>Canvas units per second.</summary>
    public float moveSpeed = 1f;
    /// <summary>Age at which the fade begins.</summary>
    public float fadeDuration = 1.5f;
    /// <summary>Age at which the message disappears.</summary>
    public float lifeTime = 1.5f;
    public float timer;
    public Vector2 moveDirection;
    public Color originalColor;
    public bool isRecycle;

    protected internal override void Awake()
    {
        originalColor = textComponent.Color;
        isRecycle = false;
        timer = 0f;
    }

    public void Initialize(string text, Vector2 direction)
    {
        textComponent.Value = text;
        isRecycle = false;
        float length = direction.Length();
        moveDirection = length > 0.00001f ? direction / length : Vector2.Zero;
        timer = 0f;
    }

    protected internal override void Update()
    {
        if (isRecycle) return;
        float dt = Node.Engine!.Time.DeltaTime;
        timer += dt;
        Node.Position += moveDirection * moveSpeed * dt;
        if (timer > fadeDuration)
            textComponent.Color = originalColor.WithAlpha(1f - (timer - fadeDuration) / (lifeTime - fadeDuration));
        if (timer >= lifeTime)
        {
            isRecycle = true;
            FloatingTextManager.Instance?.textPool.Enqueue(Node);
            timer = 0f;
            Node.SetActive(false);
            Node.AnchoredPosition = Vector2.Zero;
            textComponent.Color = originalColor.WithAlpha(1f);
        }
    }
}
