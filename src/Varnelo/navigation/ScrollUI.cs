using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

public enum ScrollDir { Horizontal = 0, Vertical = 1 }

/// <summary>
/// Centres the child nearest the middle of a scroll view once a drag ends, and shows the centred
/// child larger than the others. It sits on the scroll view's own object and reads the content's
/// stack layout to know where each child lies. The content's position along the axis is measured
/// from the viewport's edge: left edge to left edge across, top edge to top edge down.
/// </summary>
public sealed class ScrollUI : Behaviour
{
    public ScrollDir Dir;
    public float MoveToCenterSpeed = 10f;
    public float CenterScale = 1f;
    public float UnCenterScale = 0.9f;

    /// <summary>Closer than this to its target the glide ends.</summary>
    const float Arrived = 0.01f;

    bool _isCentering;
    ScrollView? _scrollView;
    Node? _content;
    readonly List<float> _childrenPos = new();
    float _targetPos;
    int _curCenterChildIndex = -1;

    /// <summary>For each child of the content, in child order, the content position that centres it.</summary>
    public IReadOnlyList<float> ChildrenPos => _childrenPos;

    public bool IsCentering => _isCentering;

    public Node? CurCenterChildItem =>
        _content != null && _curCenterChildIndex >= 0 && _curCenterChildIndex < _content.ChildCount
            ? _content.Child(_curCenterChildIndex)
            : null;

    protected internal override void Awake()
    {
        _scrollView = Node.Get<ScrollView>();
        if (_scrollView == null)
        {
            LogUtils.LogError("ScrollUI: the scroll view is missing");
            return;
        }
        _content = _scrollView.Content;
        var layout = _content?.Get<StackLayout>();
        if (layout == null) LogUtils.LogError("ScrollUI: the content's layout group is missing");
        _scrollView.Edges = ScrollEdges.Unrestricted;
        _scrollView.OnBeginDragHandlers.Add(OnBeginDrag);
        _scrollView.OnValueChanged.Add(_ => { if (_scrollView.Dragging) OnDrag(); });
        _scrollView.OnEndDragHandlers.Add(OnEndDrag);
        if (_content is { ChildCount: > 0 }) MeasureChildren(layout);
    }

    void MeasureChildren(StackLayout? layout)
    {
        bool vertical = Dir == ScrollDir.Vertical;
        if (layout == null || layout.Horizontal == vertical)
        {
            LogUtils.LogError(vertical
                ? "ScrollUI: a vertical scroll view is using a horizontal layout group"
                : "ScrollUI: a horizontal scroll view is using a vertical layout group");
            return;
        }
        var view = Node.Size;
        float s = layout.Spacing;
        if (vertical)
        {
            _childrenPos.Add(GetChildItemHeight(0) / 2 - view.Y / 2);
            for (int i = 1; i < _content!.ChildCount; i++)
                _childrenPos.Add(_childrenPos[i - 1] + s + GetChildItemHeight(i) / 2 + GetChildItemHeight(i - 1) / 2);
        }
        else
        {
            _childrenPos.Add(view.X / 2 - GetChildItemWidth(0) / 2);
            for (int i = 1; i < _content!.ChildCount; i++)
                _childrenPos.Add(_childrenPos[i - 1] - (s + GetChildItemWidth(i) / 2 + GetChildItemWidth(i - 1) / 2));
        }
    }

    public float GetChildItemWidth(int index) => _content!.Child(index).Size.X;

    public float GetChildItemHeight(int index) => _content!.Child(index).Size.Y;

    public void SetCellScale()
    {
        if (_content == null) return;
        for (int i = 0; i < _content.ChildCount; i++)
        {
            float scale = i == _curCenterChildIndex ? CenterScale : UnCenterScale;
            _content.Child(i).LocalScale = new System.Numerics.Vector2(scale, scale);
        }
    }

    public void OnBeginDrag(PointerEvent e)
    {
        _isCentering = false;
        _curCenterChildIndex = -1;
    }

    /// <summary>While the content follows the finger, the child nearest the middle is already shown centred.</summary>
    public void OnDrag()
    {
        _targetPos = FindClosestChildPos(Along(), out _curCenterChildIndex);
        SetCellScale();
    }

    public void OnEndDrag(PointerEvent e) => _isCentering = true;

    /// <summary>
    /// The centring position nearest <paramref name="currentPos"/>. The walk stops at the first
    /// position that is no nearer than the one before, so of two equally near the earlier wins.
    /// </summary>
    public float FindClosestChildPos(float currentPos, out int curCenterChildIndex)
    {
        curCenterChildIndex = -1;
        float closest = 0f, best = float.PositiveInfinity;
        for (int i = 0; i < _childrenPos.Count; i++)
        {
            float distance = MathF.Abs(_childrenPos[i] - currentPos);
            if (distance >= best) break;
            best = distance;
            closest = _childrenPos[i];
            curCenterChildIndex = i;
        }
        return closest;
    }

    protected internal override void Update()
    {
        if (!_isCentering || _content == null) return;
        float position = Along();
        position += (_targetPos - position) * Math.Clamp(MoveToCenterSpeed * Time.Delta, 0f, 1f);
        var at = _content.AnchoredPosition;
        _content.AnchoredPosition = Dir == ScrollDir.Horizontal ? at with { X = position } : at with { Y = position };
        if (MathF.Abs(position - _targetPos) < Arrived) _isCentering = false;
    }

    float Along() => Dir == ScrollDir.Horizontal ? _content!.AnchoredPosition.X : _content!.AnchoredPosition.Y;
}
