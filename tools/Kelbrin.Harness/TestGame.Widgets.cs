namespace Kelbrin.Harness;

public sealed partial class TestGame
{
    /// <summary>The texts on screen.</summary>
    public IEnumerable<Label> Labels => Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0);

    /// <summary>All that can be read on screen, for the message of a failure.</summary>
    public string Lettering => string.Join(" | ", Labels.Select(label => label.Text));

    /// <summary>The buttons, toggles and fields that a pointer can reach now: not hidden, covered or scrolled away.</summary>
    public IEnumerable<PointerHandler> Controls => Scenes.FindAll<PointerHandler>().Where(control =>
        control is Button or InputField && control.IsRunning
        && PointerHandler.For(PointerEvents.Click, Canvas.HitTest(control.Object.Layout.ScreenRect.Center)) == control);

    public bool Shows(string text) => Labels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    public bool CanTap(string name) => Control(name) is not null;

    /// <summary>Clicks the control with this name or lettering, waiting a little for it to come within reach.</summary>
    public TestGame Tap(string name)
    {
        // A popup that is still springing up would slide away under the pointer.
        Rect before = default;
        for (int frame = 0; frame < 2 * Time.StepsPerSecond; frame++)
        {
            var now = Control(name)?.Object.Layout.ScreenRect ?? default;
            if (now.Width > 0 && now.Contains(before.Center) && Vec2.Distance(now.Center, before.Center) < 2)
                return Tap(now.Center);
            before = now;
            Step();
        }
        string others = string.Join(", ", Controls.Select(control => control.Object.Name));
        throw Fault($"\"{name}\" is out of reach; within reach are: {others}");
    }

    private PointerHandler? Control(string name) => Controls.FirstOrDefault(control =>
        control.Object.Name == name || control.Object.GetAll<Label>().Any(label => label.IsRunning && label.Text == name));
}
