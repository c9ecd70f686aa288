namespace Kelbrin.Engine;

/// <summary>The state of mouse, fingers and keys in this frame, made from the queue of device events.</summary>
public static class Input
{
    private static readonly ButtonState[] Buttons = new ButtonState[3];
    private static readonly List<Touch> TouchList = [];
    private static readonly List<DeviceEvent> KeyList = [];
    private static readonly Queue<DeviceEvent> Waiting = new();

    public static Vec2 MousePosition { get; private set; } = -Vec2.One;

    /// <summary>Notches that the wheel turned in this frame; y is positive away from the player.</summary>
    public static Vec2 Wheel { get; private set; }

    /// <summary>The player last used a finger, not the mouse.</summary>
    public static bool TouchSupported { get; private set; }

    public static IReadOnlyList<Touch> Touches => TouchList;

    /// <summary>The keys pressed and characters typed in this frame, in order.</summary>
    public static IReadOnlyList<DeviceEvent> Typed => KeyList;

    /// <summary>Every button and finger was let go in this frame without a release: the window has lost the player.</summary>
    internal static bool Cancelled { get; private set; }

    /// <summary>The left mouse button or a finger went down in this frame.</summary>
    public static bool PrimaryPressed => Buttons[0].Pressed || TouchList.Exists(touch => touch.Phase == Touch.Phases.Began);

    /// <summary>In g; a desktop lies still.</summary>
    public static Vec3 Acceleration { get; set; }

    public static Orientation DeviceOrientation { get; set; }

    /// <summary>0 is the left button, 1 the right, 2 the middle.</summary>
    public static ButtonState MouseButton(int index) => Buttons[index];

    public static bool KeyPressed(Key key) => KeyList.Contains(DeviceEvent.Press(key));

    /// <summary>Like <see cref="KeyPressed"/>, but nobody after the caller sees the press.</summary>
    public static bool TakeKey(Key key) => KeyList.Remove(DeviceEvent.Press(key));

    public static void Post(DeviceEvent happening) => Waiting.Enqueue(happening);

    /// <summary>
    /// A press or release gets a frame to itself, and what follows waits for the next. So the quickest click is still a press
    /// and then a release, each at its own place, and a release never overtakes the last move of a drag.
    /// </summary>
    internal static void BeginFrame()
    {
        AgeLastFrame();
        bool moved = false;
        while (Waiting.TryPeek(out var next) && !(moved && next.Kind is DeviceEvent.Kinds.Up or DeviceEvent.Kinds.Cancel))
        {
            Waiting.TryDequeue(out _);
            Apply(next);
            if (next.Kind is DeviceEvent.Kinds.Down or DeviceEvent.Kinds.Up or DeviceEvent.Kinds.Key or DeviceEvent.Kinds.Cancel)
                return;
            moved |= next.Kind == DeviceEvent.Kinds.Move;
        }
    }

    private static void AgeLastFrame()
    {
        Wheel = Vec2.Zero;
        Cancelled = false;
        KeyList.Clear();
        for (int i = 0; i < Buttons.Length; i++)
            Buttons[i] = new ButtonState(Buttons[i].Held, false, false);
        TouchList.RemoveAll(touch => touch.Phase == Touch.Phases.Ended);
        for (int i = 0; i < TouchList.Count; i++)
            TouchList[i] = TouchList[i] with { Phase = Touch.Phases.Stationary };
    }

    private static void Apply(DeviceEvent happening)
    {
        if (happening.Kind is DeviceEvent.Kinds.Key or DeviceEvent.Kinds.Character)
            KeyList.Add(happening);
        else if (happening.Kind == DeviceEvent.Kinds.Wheel)
            Wheel += happening.Position;
        else if (happening.Kind == DeviceEvent.Kinds.Cancel)
            LetGoOfAll();
        else if (happening.Pointer < 0)
            ApplyMouse(happening);
        else
            ApplyFinger(happening);
    }

    /// <summary>A release that comes later finds nothing held, and the next press is a fresh one.</summary>
    private static void LetGoOfAll()
    {
        Cancelled = true;
        Array.Clear(Buttons);
        TouchList.Clear();
    }

    private static void ApplyMouse(DeviceEvent happening)
    {
        MousePosition = happening.Position;
        TouchSupported = TouchList.Count > 0;
        ref var button = ref Buttons[-1 - happening.Pointer];
        if (happening.Kind == DeviceEvent.Kinds.Down)
            button = new ButtonState(Held: true, Pressed: true, Released: false);
        else if (happening.Kind == DeviceEvent.Kinds.Up)
            button = new ButtonState(Held: false, Pressed: false, Released: button.Held);
    }

    private static void ApplyFinger(DeviceEvent happening)
    {
        TouchSupported = true;
        int index = TouchList.Count - 1;
        while (index >= 0 && TouchList[index].FingerId != happening.Pointer)
            index--;

        var phase = happening.Kind == DeviceEvent.Kinds.Up ? Touch.Phases.Ended : Touch.Phases.Moved;
        if (index >= 0)
            TouchList[index] = new Touch(happening.Pointer, happening.Position, phase);
        else if (happening.Kind == DeviceEvent.Kinds.Down)
            TouchList.Add(new Touch(happening.Pointer, happening.Position, Touch.Phases.Began));
    }
}
