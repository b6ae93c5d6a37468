/*
 * Checks inertia, edge behaviour and dragging of a horizontal ScrollView. Strip builds a fresh
 * host and view for each case; the test then sets a position or velocity, or drags, lets simulated
 * time pass through the host, and reads ContentPosition.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.EngineLayer;

public class ScrollViewTests
{
    /// <summary>
    /// Pivot and anchor both sit at the left middle, so content X is 0 when the left edges meet and
    /// 1000 − 5000 = −4000 when the right edges do.
    /// </summary>
    static (HeadlessHost, ScrollView) Strip(ScrollEdges edges)
    {
        var host = new HeadlessHost();
        var canvas = host.World.CreateRoot("Canvas");
        canvas.Size = new Vector2(1080, 1920);
        var view = new Node("view", canvas) { Size = new Vector2(1000, 400) };
        view.Add<Image>();
        var content = new Node("content", view) { Size = new Vector2(5000, 400), Pivot = new Vector2(0, 0.5f), Anchor = new Vector2(0, 0.5f) };
        var sv = view.Add<ScrollView>();
        sv.Content = content;
        sv.Vertical = false;
        sv.Edges = edges;
        return (host, sv);
    }

    [Fact]
    public void Inertia_decays_by_the_deceleration_rate_per_second()
    {
        var (host, sv) = Strip(ScrollEdges.Elastic);
        // Starts 2000 from either edge, so a coast of about 432 meets none and only the decay is
        // measured.
        sv.SetContent(new Vector2(-2000, 0));
        sv.Velocity = new Vector2(-1000, 0);
        host.Step(1f);
        Assert.InRange(sv.Velocity.X, -1000 * 0.135f - 5, -1000 * 0.135f + 5);
        // Distance covered is the integral of v0·r^t over the second: v0(r−1)/ln r ≈ 432.
        Assert.InRange(sv.ContentPosition.X, -2000 - 445, -2000 - 420);
    }

    [Theory]
    [InlineData(ScrollEdges.Clamped, 0f)]
    [InlineData(ScrollEdges.Elastic, 0f)]
    [InlineData(ScrollEdges.Unrestricted, 300f)]
    public void Pulling_past_the_start_stops_springs_back_or_stays(ScrollEdges edges, float restingX)
    {
        var (host, sv) = Strip(edges);
        host.Drag(Vector2.Zero, new Vector2(300, 0), 0.3f);
        // Elastic content lags behind the pointer's 300 while pulled past the start.
        if (edges == ScrollEdges.Elastic) Assert.InRange(sv.ContentPosition.X, 1f, 299f);
        sv.StopMovement();
        // Long enough for elastic content to be back within 0.5 of 0.
        host.Step(1.5f);
        // Unrestricted content keeps the pointer's travel plus the release frame's coasting.
        Assert.InRange(sv.ContentPosition.X, restingX - 0.5f, restingX + (restingX > 0 ? 30f : 0.5f));
    }

    [Fact]
    public void Drag_moves_content_with_the_pointer_and_reports_normalized_position()
    {
        var (host, sv) = Strip(ScrollEdges.Clamped);
        var seen = new List<Vector2>();
        sv.OnValueChanged.Add(seen.Add);
        host.Drag(Vector2.Zero, new Vector2(-400, 0), 0.3f);
        Assert.InRange(sv.ContentPosition.X, -440, -400); // the pointer's travel plus one frame of coasting
        Assert.NotEmpty(seen);
        // Normalized 1 is the far end, hence −4000 below.
        sv.HorizontalNormalizedPosition = 1f;
        Assert.Equal(-4000f, sv.ContentPosition.X, 1);
        Assert.Equal(1f, sv.HorizontalNormalizedPosition, 3);
    }
}
