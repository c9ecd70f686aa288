/*
 * Runs the game on MonoGame's fixed-step loop. Update delivers the waiting input, steps the engine
 * and feeds the loudspeaker; BeginDraw decides whether a picture is due, and Draw has the engine
 * fill one reused list and paints it into the letterbox. BeginRun measures the window before the
 * atlas takes its density from it, and raises Opened before the first step. Close only sets a
 * flag, which Update reads on the game's own thread.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kelbrin.Desktop;

/// <summary>The window: it feeds the engine its events, steps it sixty times a second and paints what it draws.</summary>
internal sealed class GameWindow : Xna.Game
{
    // Pictures are repainted for a new size only once the player has let go of the window's edge.
    private const int FramesToSettle = 20;

    private readonly GraphicsDeviceManager _graphics;
    private readonly DrawList _list = new();
    private readonly SdlEvents _events = new();
    private Painter? _painter;
    // Painted while the window opens, which also readies the painting code before the first scene's art needs it.
    private Task<Raster>? _icon = Task.Run(() => Art.Picture("ui/app_icon").Rasterise(0.5f));
    private Letterbox _letterbox;
    private int _settledFrames, _drawnAtStep;
    private bool _awake;
    private volatile bool _closing;

    public GameWindow()
    {
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        int width = desktop.Width >= 2560 && desktop.Height >= 1300 ? 1920 : 1280;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = width * Screen.Height / Screen.Width,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        (IsMouseVisible, Window.AllowUserResizing) = (true, true);
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);
        // After a stall at most ten steps are made up; the time beyond that is dropped.
        MaxElapsedTime = 10 * TargetElapsedTime;
        // MonoGame would otherwise sleep at each tick while the window is inactive.
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>The window can paint; nothing has been stepped yet.</summary>
    public event Action? Opened;

    /// <summary>
    /// Made on first use, since the graphics device does not exist yet while the constructor runs.
    /// </summary>
    public Painter Painter => _painter ??= new Painter(GraphicsDevice);

    public Loudspeaker Loudspeaker { get; } = new();

    /// <summary>Called from any thread.</summary>
    public void Close() => _closing = true;

    protected override void BeginRun()
    {
        Window.Title = "Kelbrin";
        Measure();
        Painter.Atlas.SetDensity(_letterbox.Zoom);
        _events.Start();
        Opened?.Invoke();
        Loudspeaker.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        _events.Deliver(_letterbox, _graphics.ToggleFullScreen);
        GameLoop.Step();
        Loudspeaker.Feed();
        if (_closing)
            Exit();
        if (_awake != Application.KeepScreenAwake)
            Sdl.KeepAwake(_awake = Application.KeepScreenAwake);
        // A painting that failed never passes this test, and the window then keeps the icon it
        // has.
        if (_icon is { IsCompletedSuccessfully: true })
        {
            Sdl.SetIcon(Window.Handle, _icon.Result);
            _icon = null;
        }
    }

    /// <summary>
    /// Multiplies instead of dividing, so no fraction is lost. At 60 steps a second, a target of 30
    /// draws at every second step, as 2 * 30 &gt;= 60; a target of 40 does the same, since one step
    /// is not enough.
    /// </summary>
    protected override bool BeginDraw() =>
        (Time.FrameCount - _drawnAtStep) * Application.TargetFrameRate >= Time.StepsPerSecond || Application.TargetFrameRate <= 0;

    protected override void Draw(GameTime gameTime)
    {
        _drawnAtStep = Time.FrameCount;
        Measure();
        // Equality lets this happen once for each new size, at the 20th picture drawn since it was
        // measured.
        if (++_settledFrames == FramesToSettle)
            Painter.Atlas.SetDensity(_letterbox.Zoom);
        GameLoop.Draw(_list);
        Painter.Paint(_list, _letterbox.Area);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events.Dispose();
            Loudspeaker.Dispose();
            // The field is used here, because the property would make a painter just to dispose of
            // it.
            _painter?.Dispose();
        }
        base.Dispose(disposing);
    }

    private void Measure()
    {
        var shown = GraphicsDevice.PresentationParameters;
        var now = new Letterbox(shown.BackBufferWidth, shown.BackBufferHeight);
        if (now != _letterbox)
            (_letterbox, _settledFrames) = (now, 0);
    }
}
