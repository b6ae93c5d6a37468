using System.Numerics;
using Varnelo.Platform;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// Pictures taken ahead of groups that may go still, while their screen rests, each with the
/// record of what it was drawn from and where its node stood. When its group goes still, a picture
/// is handed over only if the group, told from where its node stood then, records the very same
/// triangles: anything else (a button left pressed, a changed text, a scrolled carousel) makes it
/// stale, and it is let go. So is a picture whose group a frame did not walk.
/// </summary>
/// <typeparam name="TPicture">What a picture is held as.</typeparam>
/// <typeparam name="TTexture">What the records sample.</typeparam>
sealed class PicturesAhead<TPicture, TTexture>(Action<TPicture> release) where TTexture : class
{
    sealed record Kept(TPicture Picture, Matrix3x2 NodeWorld, DrawRecord<TTexture> Record);

    readonly Dictionary<Node, Kept> kept = new();
    readonly List<Node> walked = new();

    public int Count => kept.Count;

    /// <summary>The groups that may go still that this frame walked, in drawing order.</summary>
    public IReadOnlyList<Node> Walked => walked;

    public void BeginFrame() => walked.Clear();

    public void Walk(Node node)
    {
        if (!walked.Contains(node)) walked.Add(node);
    }

    /// <summary>Where <paramref name="node"/> stood when its kept picture was taken; null when none is kept.</summary>
    public Matrix3x2? PlacedAt(Node node) => kept.TryGetValue(node, out var k) ? k.NodeWorld : null;

    /// <summary>Whether the kept picture of <paramref name="node"/> shows what <paramref name="now"/> records, from where it stands now.</summary>
    public bool Shows(Node node, Matrix3x2 nodeWorld, DrawRecord<TTexture> now) =>
        kept.TryGetValue(node, out var k) && k.NodeWorld == nodeWorld && k.Record.SameAs(now);

    /// <summary>Keeps <paramref name="picture"/>, drawn from <paramref name="record"/> (now owned here), in place of any before it.</summary>
    public void Keep(Node node, TPicture picture, Matrix3x2 nodeWorld, DrawRecord<TTexture> record)
    {
        Forget(node);
        kept[node] = new Kept(picture, nodeWorld, record);
    }

    /// <summary>
    /// Hands over the picture of <paramref name="node"/> when <paramref name="now"/>, recorded with
    /// the node where it stood then, is what it was drawn from; otherwise lets it go. Either way
    /// none is kept of the node after.
    /// </summary>
    public bool TryClaim(Node node, DrawRecord<TTexture> now, out TPicture picture)
    {
        picture = default!;
        if (!kept.Remove(node, out var k)) return false;
        if (k.Record.SameAs(now))
        {
            picture = k.Picture;
            return true;
        }
        release(k.Picture);
        return false;
    }

    /// <summary>Lets go of the pictures of groups this frame did not walk (gone, hidden, or made still).</summary>
    public void EndFrame()
    {
        foreach (var node in kept.Keys.Where(n => !walked.Contains(n)).ToList()) Forget(node);
    }

    public void Clear()
    {
        foreach (var k in kept.Values) release(k.Picture);
        kept.Clear();
    }

    void Forget(Node node)
    {
        if (kept.Remove(node, out var k)) release(k.Picture);
    }
}
