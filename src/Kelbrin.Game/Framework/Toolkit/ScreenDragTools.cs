/*
 * Drag hooks the touch handlers to the element, and Settle brings it under the root and restores
 * its remembered place. A touch then runs through OnTouchBegan, OnTouchMoved and OnTouchEnded,
 * with touchId deciding which finger counts, and ends in SnapToSide, which stores the resting
 * place after the slide. Places are stored in global coordinates and converted to the parent's
 * whenever the element is positioned.
 */
using Kelbrin.Engine.Toolkit;
using Language2;
using Master;

namespace Kelbrin;

/// <summary>
/// Lets one finger drag an element, which then slides to the nearer side. Given a key, it remembers the place.
/// </summary>
public sealed class ScreenDragTools
{
    private const float SIDE_OFF_SET = 10, SnapTime = 0.5f;
    private const string Remembered = "ScreenDrag_", Initial = "ScreenDrag_ini_";

    private readonly Element dragObj;
    private readonly Panel _root;
    private readonly string positionKey;
    private readonly Action? _onUpdateParent;
    private Tween? sideTween;
    private int? touchId;
    /// <summary>
    /// Despite its name, touchDownOffset is the finger's latest point in the root's coordinates,
    /// renewed by each move.
    /// </summary>
    private Vec2 touchDownOffset, saveGlobalPosition;
    private bool _moving;

    private ScreenDragTools(Element element, Panel root, string key, Action? onUpdateParent) =>
        (dragObj, _root, positionKey, _onUpdateParent) = (element, root, key, onUpdateParent);

    public bool isDragging => touchId is not null;

    private bool HasKey => !string.IsNullOrWhiteSpace(positionKey);

    public static Builder GetBuilder() => new();

    public static ScreenDragTools Drag(Element element, Panel? root = null, string savePositionKey = "",
        Action? onUpdateParent = null)
    {
        var tool = new ScreenDragTools(element, root ?? Stage.Root, savePositionKey, onUpdateParent);
        element.Touchable = true;
        element.TouchBegan.AddCapture(tool.OnTouchBegan);
        element.TouchMoved.AddCapture(tool.OnTouchMoved);
        element.TouchEnded.AddCapture(tool.OnTouchEnded);
        // Settling needs a parent to convert coordinates from, so an element without one waits for
        // the stage. That handler stays attached, so Settle runs again at later entries.
        if (element.Parent is null)
            element.AddedToStage.Add(tool.Settle);
        else
            tool.Settle();
        return tool;
    }

    /// <summary>
    /// Goes back to the place that Settle stored, and needs both a key and a parent. The remembered
    /// place is left as it was.
    /// </summary>
    public void ResetPosition()
    {
        if (dragObj.Parent is not { } parent || !HasKey)
            return;
        sideTween?.Kill();
        dragObj.XY = parent.GlobalToLocal(saveGlobalPosition = Load(Initial));
    }

    private void Settle()
    {
        // The move puts the element on the stage again, which would settle it a second time.
        if (_moving)
            return;
        if (dragObj.Parent != _root)
            MoveUnderRoot();
        // From here on XY means the top left corner, which the reading below and the sums in
        // SnapToSide and VerifyPosition rely on.
        dragObj.SetPivot(Vec2.Zero, asAnchor: true);
        if (!HasKey)
            return;
        Store(Initial, saveGlobalPosition = _root.LocalToGlobal(dragObj.XY));
        // A zero vector is taken to mean that nothing is remembered. A remembered place is
        // clamped, since the root may have another size by now.
        if (Load(Remembered) is var remembered && remembered != Vec2.Zero)
            dragObj.XY = VerifyPosition(_root.GlobalToLocal(saveGlobalPosition = remembered));
    }

    private void MoveUnderRoot()
    {
        // Read before the move, because afterwards XY would be measured from the new parent.
        var onScreen = dragObj.Parent?.LocalToGlobal(dragObj.XY) ?? Vec2.Zero;
        _moving = true;
        _root.AddChild(dragObj);
        _moving = false;
        LanguageMgr.AddObserver(dragObj as Panel);
        if (onScreen.LengthSquared >= 1e-10f)
            dragObj.XY = _root.GlobalToLocal(onScreen);
        _onUpdateParent?.Invoke();
    }

    private void OnTouchBegan(EventRecord touch)
    {
        if (isDragging && touch.TouchId != touchId)
            return;
        sideTween?.Kill();
        (touchId, touchDownOffset) = (touch.TouchId, _root.GlobalToLocal(touch.Position));
    }

    private void OnTouchMoved(EventRecord touch)
    {
        var at = _root.GlobalToLocal(touch.Position);
        // Moves by the step since the last event: with the element at x 100, a finger going from
        // 40 to 47 puts it at 107, and 47 becomes the next reference. Points that are not finite
        // are dropped.
        if (touch.TouchId == touchId && float.IsFinite(at.LengthSquared))
            (dragObj.XY, touchDownOffset) = (dragObj.XY + at - touchDownOffset, at);
    }

    private void OnTouchEnded(EventRecord touch)
    {
        if (touch.TouchId != touchId)
            return;
        touchId = null;
        touch.StopPropagation();
        dragObj.Parent?.AddChild(dragObj);
        SnapToSide();
    }

    private void SnapToSide()
    {
        // The element's centre decides. In a root 1000 wide, an element 100 wide at x 460 has its
        // centre at 510 and goes right, to 890; at 450 the centre is exactly halfway, and it goes
        // left, to 10.
        bool right = dragObj.X + dragObj.Width / 2 > _root.Width / 2;
        var rest = VerifyPosition(new Vec2(right ? _root.Width - dragObj.Width - SIDE_OFF_SET : SIDE_OFF_SET, dragObj.Y));
        saveGlobalPosition = _root.LocalToGlobal(rest);
        sideTween = tw.RunTween(dragObj,
            tw.Sequence(tw.MoveTo(SnapTime, rest, Ease.OutQuart), tw.Callback(() => Store(Remembered, saveGlobalPosition))));
    }

    /// <summary>
    /// Keeps the whole box inside the root when the pivot is the top left anchor: 100 wide in 1000
    /// gives at most 900. The lower bound is applied last, so an element larger than the root lands
    /// at 0.
    /// </summary>
    private Vec2 VerifyPosition(Vec2 at)
    {
        var most = _root.Size - (dragObj.PivotIsAnchor ? (Vec2.One - dragObj.Pivot) * dragObj.Size : Vec2.Zero);
        return new Vec2(MathF.Max(0, MathF.Min(at.x, most.x)), MathF.Max(0, MathF.Min(at.y, most.y)));
    }

    private Vec2 Load(string prefix) =>
        new(PlayerPrefsMgr.GetFloat($"{prefix}x{positionKey}"), PlayerPrefsMgr.GetFloat($"{prefix}y{positionKey}"));

    private void Store(string prefix, Vec2 at)
    {
        if (!HasKey)
            return;
        PlayerPrefsMgr.SetFloat($"{prefix}x{positionKey}", at.x);
        PlayerPrefsMgr.SetFloat($"{prefix}y{positionKey}", at.y);
        PlayerPrefsMgr.Save();
    }

    public sealed class Builder
    {
        private string savePositionKey = "";

        public Builder SaveKey(string key)
        {
            savePositionKey = key;
            return this;
        }

        public ScreenDragTools Drag(Element element, Panel? dragRoot = null, Action? onUpdateParent = null) =>
            ScreenDragTools.Drag(element, dragRoot, savePositionKey, onUpdateParent);
    }
}
