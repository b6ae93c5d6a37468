/*
 * Checks how ScrollUI centres the children of a scroll view's content and how it reports a setup
 * it cannot use. The constructor builds the canvas, view and content; Centre then adds the layout,
 * the children and, last, the component under test. Drags and Step calls move time forward in the
 * headless host, and the tests compare the content's anchored position with numbers worked out
 * from the fixed sizes.
 */
using System.Numerics;
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Tests.Navigation;

/// <summary>A scroll view of 1000 × 1000 whose content lines up three children of 200 with gaps of 20.</summary>
public sealed class ScrollUITests : IDisposable
{
    readonly HeadlessHost host = new HeadlessHost().Composed();
    readonly Node view;
    readonly Node content;

    public ScrollUITests()
    {
        LogUtils.mbIsLog = true;
        var canvas = host.World.AddRoot(new Node("Canvas") { Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight) });
        view = Ui.Rect(canvas, "View", new Vector2(1000, 1000), Color.White, taps: true).Node;
        content = new Node("Content", view) { Size = new Vector2(1000, 1000) };
        view.Add<ScrollView>().Content = content;
    }

    /// <summary>
    /// The layout, the children and the scroll axes must be in place before ScrollUI is added,
    /// because tests read its positions and errors straight afterwards without running a frame. Dir
    /// is set before the component joins the view for the same reason.
    /// </summary>
    ScrollUI Centre(ScrollDir dir, bool horizontalLayout)
    {
        var layout = content.Add<StackLayout>();
        layout.Horizontal = horizontalLayout;
        layout.Spacing = 20;
        // With anchor and pivot on the same edge, an anchored position of 0 puts the content's
        // leading edge on the view's, which the expected numbers rely on.
        if (horizontalLayout) content.Anchor = content.Pivot = new Vector2(0, 0.5f);
        else content.Anchor = content.Pivot = new Vector2(0.5f, 1);
        for (int i = 0; i < 3; i++) new Node("Item" + i, content) { Size = new Vector2(200, 200) };
        var scroll = view.Get<ScrollView>()!;
        scroll.Horizontal = dir == ScrollDir.Horizontal;
        scroll.Vertical = dir == ScrollDir.Vertical;
        var centre = new ScrollUI { Dir = dir };
        view.Add(centre);
        return centre;
    }

    /// <summary>
    /// Child i has its centre 100 + 220 * i from the leading edge, and the view's middle is 500
    /// from it, so the content must move 400 - 220 * i: 400, 180, -40. Vertical positions have the
    /// opposite sign because Y grows upwards.
    /// </summary>
    [Theory]
    [InlineData(ScrollDir.Horizontal, new[] { 400f, 180f, -40f })]
    [InlineData(ScrollDir.Vertical, new[] { -400f, -180f, 40f })]
    public void Each_child_has_the_position_that_puts_its_centre_in_the_middle(ScrollDir dir, float[] expected)
    {
        var centre = Centre(dir, horizontalLayout: dir == ScrollDir.Horizontal);
        Assert.Equal(expected, centre.ChildrenPos);
        Assert.Equal(ScrollEdges.Unrestricted, view.Get<ScrollView>()!.Edges);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// 290 is 110 away from both 400 and 180, so the earlier child wins; at 289 the distances are
    /// 111 and 109. -500 lies beyond the last position and still gets the last child.
    /// </summary>
    [Theory]
    [InlineData(290f, 400f, 0)]
    [InlineData(289f, 180f, 1)]
    [InlineData(-500f, -40f, 2)]
    public void The_closest_position_wins_and_the_earlier_of_two_equally_close(float at, float found, int index)
    {
        var centre = Centre(ScrollDir.Horizontal, horizontalLayout: true);
        Assert.Equal(found, centre.FindClosestChildPos(at, out int child));
        Assert.Equal(index, child);
    }

    [Fact]
    public void After_a_drag_the_content_glides_to_centre_the_nearest_child_which_is_shown_larger()
    {
        var centre = Centre(ScrollDir.Horizontal, horizontalLayout: true);
        // The drag leaves the content near 150, which is 30 from child 1's position of 180 but 250
        // from child 0's 400.
        host.Drag(new Vector2(0, 0), new Vector2(150, 0), seconds: 1f);
        Assert.Same(content.Child(1), centre.CurCenterChildItem);
        Assert.Equal([0.9f, 1f, 0.9f], content.Children.Select(c => c.LocalScale.X));
        Assert.True(centre.IsCentering);

        host.Step(3f);
        Assert.False(centre.IsCentering);
        Assert.Equal(180f, content.AnchoredPosition.X, 0.05f);
        // The content's left edge is its pivot; the middle child's centre lies 200 + 20 + 100 from it.
        Assert.Equal(view.WorldCenter.X, content.Position.X + 320f, 0.1f);

        // Once the glide has ended, a position set from outside must stay; a component still
        // steering the content would pull 123 back to 180.
        content.AnchoredPosition = new Vector2(123, 0);
        host.Step(0.5f);
        Assert.Equal(123f, content.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(ScrollDir.Horizontal, false, "a horizontal scroll view is using a vertical layout group")]
    [InlineData(ScrollDir.Vertical, true, "a vertical scroll view is using a horizontal layout group")]
    public void A_layout_across_the_scrolling_axis_is_reported_and_a_drag_then_glides_home_with_no_child_centred(
        ScrollDir dir, bool horizontalLayout, string error)
    {
        var centre = Centre(dir, horizontalLayout);
        Assert.Contains(host.Errors, e => e.Contains(error, StringComparison.Ordinal));
        Assert.Empty(centre.ChildrenPos);

        // The drag runs along both axes so that one gesture serves both cases; the final check
        // reads the scrolling axis only.
        host.Drag(new Vector2(0, 0), new Vector2(120, 120), seconds: 0.5f);
        host.Step(3f);
        Assert.Null(centre.CurCenterChildItem);
        Assert.Equal(0f, dir == ScrollDir.Horizontal ? content.AnchoredPosition.X : content.AnchoredPosition.Y, 0.05f);
    }

    [Fact]
    public void Without_a_scroll_view_it_reports_the_missing_view_and_answers_no_drags()
    {
        var bare = Ui.Rect(host.World.Find("Canvas")!, "Bare", new Vector2(400, 400), Color.White).Node;
        var centre = bare.Add<ScrollUI>();
        Assert.Contains(host.Errors, e => e.Contains("scroll view is missing", StringComparison.Ordinal));
        host.Step(0.5f);
        Assert.Null(centre.CurCenterChildItem);
    }

    public void Dispose() => host.Dispose();
}
