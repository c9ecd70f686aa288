/*
 * Turns the frame's state in Input into events for pointer handlers. Process first ends all
 * presses if the window lost the player, then follows the mouse, then the fingers. A PointerRecord
 * carries each pointer from frame to frame through the same steps: MoveTo finds the widget under
 * it, ProcessTouchPress starts or ends a press, and ProcessMove sends hover and drag events. The
 * order matters, since the later steps act on the Over and Delta that MoveTo set.
 */
namespace Kelbrin.Engine;

/// <summary>Turns each finger into a pointer of its own, and the left mouse button into one faked touch.</summary>
public sealed class SingleTouchInputModule
{
    /// <summary>Seconds within which a second press at the same control makes a double click.</summary>
    public const float DoubleClickTime = 0.3f;
    private const float DragThreshold = 14;

    private readonly Dictionary<int, PointerRecord> _fingers = [];
    private readonly PointerRecord _mouse = new(DeviceEvent.LeftMouse, button: 0);

    public bool UseFakeInput() => !Input.TouchSupported;

    public override string ToString() =>
        UseFakeInput()
            ? $"Input: Faked\n{_mouse}"
            : string.Join('\n', ["Input: Touch", .. _fingers.Values.Select(finger => $"{finger}")]);

    internal void Process()
    {
        if (Input.Cancelled)
            CancelAll();
        // A held mouse button is followed to its release even when a finger comes between.
        if (UseFakeInput() || _mouse.Pressed is not null)
            FakeTouches();
        ProcessTouchEvents();
    }

    /// <summary>Ends every press with a release that clicks and drops nothing.</summary>
    private void CancelAll()
    {
        foreach (var record in (PointerRecord[])[_mouse, .. _fingers.Values])
        {
            if (record.Pressed is not null || record.Dragged is not null)
                Release(record, cancelled: true);
        }
        // Input has dropped its touches too, so no Ended phase will come to remove these records,
        // and a leftover would keep the next finger from being button 0.
        _fingers.Clear();
    }

    private void ProcessTouchEvents()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            var record = GetTouchPointerRecord(touch, out bool pressed, out bool released);
            ProcessTouchPress(record, pressed, released);
            // Release has just sent Exit; ProcessMove would enter the widget again for a finger
            // that is gone.
            if (released)
                _fingers.Remove(touch.FingerId);
            else
                ProcessMove(record);
        }
    }

    private PointerRecord GetTouchPointerRecord(Touch touch, out bool pressed, out bool released)
    {
        // GetPointerData must stand first, because it also fills the record.
        pressed = GetPointerData(touch.FingerId, out var record) || touch.Phase == Touch.Phases.Began;
        released = touch.Phase == Touch.Phases.Ended;
        MoveTo(record, touch.Position);
        return record;
    }

    /// <summary>True when the finger is new. It ranks behind all that are down, so only the first is ever button 0.</summary>
    private bool GetPointerData(int id, out PointerRecord record)
    {
        bool created = !_fingers.ContainsKey(id);
        // With no finger down, Max gives null and the rank is 0; with ranks 1 and 2 still down,
        // the next finger gets 3.
        record = created
            ? _fingers[id] = new PointerRecord(id, _fingers.Values.Max(other => (int?)other.Button) + 1 ?? 0)
            : _fingers[id];
        return created;
    }

    private void FakeTouches()
    {
        var button = Input.MouseButton(0);
        MoveTo(_mouse, Input.MousePosition);
        ProcessTouchPress(_mouse, button.Pressed, button.Released);
        // Runs after a release as well, so the mouse, still hovering, enters the widget under it
        // again.
        ProcessMove(_mouse);
        _mouse.Wheel = Input.Wheel;
        if (Input.Wheel != Vec2.Zero)
            PointerHandler.For(PointerEvents.Wheel, _mouse.Over)?.Send(PointerEvents.Wheel, _mouse);
    }

    /// <summary>
    /// The right side is worked out before anything is assigned, so Delta is measured from the old
    /// position: from x 10 to x 13 gives 3.
    /// </summary>
    private static void MoveTo(PointerRecord record, Vec2 position) =>
        (record.Delta, record.Position, record.Over) = (position - record.Position, position, Canvas.HitTest(position));

    private static void ProcessTouchPress(PointerRecord record, bool pressed, bool released)
    {
        if (pressed)
            Press(record);
        // A press also ends when its handler stops running, even if the pointer is still down.
        if (released || record.Dragged is { IsRunning: false } || record.Pressed is { IsRunning: false })
            Release(record);
    }

    private static void Press(PointerRecord record)
    {
        // The jump to the place of the press is no drag; a zero Delta makes ProcessMove stop early
        // in this frame.
        record.Delta = Vec2.Zero;
        record.PressPosition = record.Position;
        record.IsDragging = false;
        // Set before any event goes out, so that a handler can turn it off in Down or PrepareDrag.
        record.UseDragThreshold = true;
        var target = PointerHandler.For(PointerEvents.Down | PointerEvents.Click, record.Over);
        // The keyboard is taken away before Down is sent, so a handler that selects itself there
        // stays selected.
        if (EventSystem.Selected != target)
            EventSystem.Selected = null;
        Enter(record, record.Over);

        // ClickTime is renewed by each press, so presses on one target at 0, 0.2 and 0.4 seconds
        // count 1, 2, 3.
        bool again = target == record.LastPressed && Time.UnscaledNow - record.ClickTime < DoubleClickTime;
        (record.ClickCount, record.ClickTime) = (again ? record.ClickCount + 1 : 1, Time.UnscaledNow);
        record.LastPressed = record.Pressed = target;
        target?.Send(PointerEvents.Down, record);
        // Sought apart from the press target: a button can be pressed while the list around it is
        // what would be dragged.
        record.Dragged = PointerHandler.For(PointerEvents.Drag, record.Over);
        record.Dragged?.Send(PointerEvents.PrepareDrag, record);
    }

    private static void Release(PointerRecord record, bool cancelled = false)
    {
        record.Cancelled = cancelled;
        record.Pressed?.Send(PointerEvents.Up, record);
        if (!cancelled)
            ClickOrDrop(record);
        // Follows the PrepareDrag of the press even if the pointer never moved. The fields are
        // cleared only afterwards, so handlers still find them set.
        record.Dragged?.Send(PointerEvents.EndDrag, record);
        (record.Pressed, record.Dragged, record.IsDragging) = (null, null, false);
        Enter(record, null);
    }

    private static void ClickOrDrop(PointerRecord record)
    {
        // A click needs the release to be over the handler that was pressed. A drag that took the
        // press away left Pressed null, so it can only drop.
        if (record.Pressed is { } pressed && pressed == PointerHandler.For(PointerEvents.Click, record.Over))
            pressed.Send(PointerEvents.Click, record);
        else if (record.Dragged is not null)
            PointerHandler.For(PointerEvents.Drop, record.Over)?.Send(PointerEvents.Drop, record);
    }

    private static void ProcessMove(PointerRecord record)
    {
        Enter(record, record.Over);
        if (record.Dragged is not { } dragged || record.Delta == Vec2.Zero)
            return;
        // Once true it stays true until the release: pressed at x 100, a move to 110 does nothing,
        // 114 starts the drag, and going back to 105 still drags.
        record.IsDragging |= !record.UseDragThreshold || Vec2.Distance(record.Position, record.PressPosition) >= DragThreshold;
        if (!record.IsDragging)
            return;
        // Dragging a list by one of its buttons is no click on that button.
        if (record.Pressed != dragged)
        {
            record.Pressed?.Send(PointerEvents.Up, record);
            // Keeps Release from sending a second Up, or a click.
            record.Pressed = null;
        }
        dragged.Send(PointerEvents.Drag, record);
    }

    private static void Enter(PointerRecord record, SceneObject? over)
    {
        // The search climbs to the nearest handler that wants Enter, so moving between children of
        // one such handler sends nothing. Null leaves the old one and enters none.
        var entered = PointerHandler.For(PointerEvents.Enter, over);
        if (entered == record.Entered)
            return;
        record.Entered?.Send(PointerEvents.Exit, record);
        record.Entered = entered;
        entered?.Send(PointerEvents.Enter, record);
    }
}
