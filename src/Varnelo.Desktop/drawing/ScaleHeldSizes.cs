using System.Runtime.CompilerServices;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// The size something is rasterised at for its place on screen (a text's glyphs, a shadow's blur),
/// held while its on-screen scale is moving: a screen that grows into place during a crossing would
/// otherwise rasterise every glyph and blur anew in nearly every frame of the fade. A held size is
/// kept while it stays within <see cref="Reach"/> of the one wanted, so something growing from
/// nothing (a popup) still steps up through a few sizes; once the scale holds still for a frame,
/// the exact size is taken.
/// </summary>
sealed class ScaleHeldSizes<TKey> where TKey : class
{
    /// <summary>How far, as a ratio either way, a held size may be from the one wanted.</summary>
    public const float Reach = 1.34f;

    readonly ConditionalWeakTable<TKey, Held> held = new();

    /// <summary>
    /// The size to rasterise <paramref name="key"/> at in frame <paramref name="frame"/>, drawn at
    /// <paramref name="scale"/> and exactly wanting <paramref name="wanted"/>; asked again in the
    /// same frame (a text and its shadow), it answers the same.
    /// </summary>
    public float Choose(TKey key, long frame, float scale, float wanted)
    {
        if (!held.TryGetValue(key, out var last))
        {
            held.Add(key, new Held { Frame = frame, Scale = scale, Size = wanted });
            return wanted;
        }
        if (last.Frame == frame) return last.Size;
        bool moving = last.Scale != scale;
        last.Frame = frame;
        last.Scale = scale;
        if (!moving || wanted <= 0 || last.Size <= 0 || last.Size / wanted > Reach || wanted / last.Size > Reach) last.Size = wanted;
        return last.Size;
    }

    sealed class Held
    {
        public long Frame;
        public float Scale;
        public float Size;
    }
}
