/*
 * Passes one EventRecord along the touched element's chain of parents. Route runs capture handlers
 * from the root down, then ordinary handlers from the element up, and EventOf picks the event to
 * raise. As the record is shared, a handler that stops it silences all elements after its own.
 */
namespace Kelbrin.Engine.Toolkit;

/// <summary>
/// Turns a widget's pointer events into touches, which travel from the stage down to the element and up again.
/// </summary>
internal sealed class ElementInput(Element element) : PointerHandler
{
    public override PointerEvents Wanted => PointerEvents.Press | PointerEvents.Drag;

    protected override void Handle(PointerEvents kind, PointerRecord pointer)
    {
        pointer.UseDragThreshold = false;
        var at = Element.FlipOnScreen(pointer.Position);
        Route(element, kind, new EventRecord(element) { TouchId = pointer.PointerId, Position = at });
    }

    private static void Route(Element target, PointerEvents kind, EventRecord record)
    {
        // The chain is gathered before any handler runs, so one that reparents an element does not
        // alter the route.
        List<Element> upwards = [];
        for (var at = target; at is not null; at = at.Parent)
            upwards.Add(at);
        for (int i = upwards.Count - 1; i >= 0; i--)
            EventOf(upwards[i], kind).Raise(upwards[i], record, capturing: true);
        foreach (var at in upwards)
            EventOf(at, kind).Raise(at, record, capturing: false);
    }

    /// <summary>
    /// A kind without an arm of its own raises Clicked, so a new kind in Wanted needs an arm here.
    /// </summary>
    private static ElementEvent EventOf(Element element, PointerEvents kind) => kind switch
    {
        PointerEvents.Down => element.TouchBegan,
        PointerEvents.Drag => element.TouchMoved,
        PointerEvents.Up => element.TouchEnded,
        _ => element.Clicked,
    };
}
