namespace Master;

/// <summary>Widens its camera's view, once, on a screen that is taller than an upright 16:9 one.</summary>
public sealed class SCameraAdjust : Component
{
    private const float DesignWidth = 1080, DesignHeight = 1920;
    private const int ScaleApplied = 0;

    private float _rawFieldOfView;

    /// <summary>The adjuster that was created last.</summary>
    public static SCameraAdjust? instance { get; private set; }

    public float maxScale { get; init; } = 1.5f;
    public Vec2 screenSize { get; init; } = Screen.Size;
    public Listener listener { get; } = new();

    /// <summary>The factor on the field of view; 0 until the adjuster has started.</summary>
    public float fixScale { get; set; }

    private Camera Lens => Object.Get<Camera>() ?? throw new InvalidOperationException($"{Object} has no camera to adjust.");

    protected override void OnCreated() => (instance, _rawFieldOfView) = (this, Lens.FieldOfView);

    protected override void OnActivated()
    {
        float height = MathF.Max(DesignHeight, MathF.Round(DesignWidth / screenSize.x * screenSize.y));
        fixScale = MathF.Min(height / DesignHeight, maxScale);
        if (Util.IsLog)
            Log.Info(FormattableString.Invariant($"CameraAdjust.fieldOfView:{fixScale}"));
        Lens.FieldOfView = fixScale * _rawFieldOfView;
        listener.isFinishScale = true;
        listener.EmitEvent(ScaleApplied);
    }

    public sealed class Listener : SEventDispatch<int>
    {
        public bool isFinishScale { get; set; }

        /// <summary>Calls back at once as well when the factor is known already.</summary>
        public void OnFieldOfViewUpdate(object owner, Action callback)
        {
            if (isFinishScale)
                callback();
            Add(owner, ScaleApplied, callback);
        }
    }
}
