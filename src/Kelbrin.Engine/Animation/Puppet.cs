namespace Kelbrin.Engine;

/// <summary>
/// A cut-out figure. Each part is a scene object below this one: code may read where it is, switch it off, hang things on it,
/// and in its late step add to the pose that the clips wrote.
/// </summary>
public sealed class Puppet(PuppetModel model) : Renderer
{
    private readonly SceneObject[] _parts = new SceneObject[model.Parts.Count];
    private readonly float[] _opacity = [.. model.Parts.Select(part => part.Hidden ? 0f : 1f)];
    private readonly bool[] _layerShown = [.. model.Layers.Select(layer => layer.Rule.Holds([]))];
    private readonly HashSet<string> _looks = [];
    private float _unit;

    public PuppetModel Model => model;
    public ClipPlayer Clips { get; } = new(model);

    /// <summary>Light added on top of the figure, as strong as its opacity: a hit's flash.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>How many times its drawn size the puppet is shown; set it well above 1, or it will look soft.</summary>
    public float Detail { get; set; } = 1;

    public SceneObject this[string part] => model.IndexOf(part) is >= 0 and var index ? _parts[index]
        : throw new ContentException($"art/{model.Name}.svg", 0, $"it has no part \"{part}\"");

    public bool HasLook(string look) => _looks.Contains(look);

    public Puppet SetLook(string look, bool on = true)
    {
        if (!model.Looks.Contains(look))
            throw new ContentException($"art/{model.Name}.svg", 0, $"it has no look \"{look}\"");
        if (on ? _looks.Add(look) : _looks.Remove(look))
        {
            for (int i = 0; i < _layerShown.Length; i++)
                _layerShown[i] = model.Layers[i].Rule.Holds(_looks);
        }
        return this;
    }

    public override void Draw(DrawList list)
    {
        for (int i = 0; i < _layerShown.Length; i++)
        {
            if (_layerShown[i] && _parts[model.Layers[i].Part].IsActive)
                Draw(list, model.Layers[i]);
        }
    }

    protected override void Animate()
    {
        Clips.Advance(Time.Delta);
        TakePose();
    }

    private protected override void OnAttached()
    {
        _unit = UnitsPerPixel;
        for (int i = 0; i < _parts.Length; i++)
            MakePart(i);
        TakePose();
    }

    private SceneObject MakePart(int index) => index < 0 ? Object
        : _parts[index] ??= new SceneObject(model.Parts[index].Name, MakePart(model.Parts[index].Parent));

    private void TakePose()
    {
        for (int i = 0; i < _parts.Length; i++)
        {
            var part = model.Parts[i];
            var pose = Clips.PoseOf(i);
            var rest = part.Parent < 0 ? Vec2.Zero : part.Pivot - model.Parts[part.Parent].Pivot;
            var offset = new Vec2(pose[Channel.X], -pose[Channel.Y]) * model.Scale;
            var scale = new Vec2(pose[Channel.ScaleX], pose[Channel.ScaleY]) * pose[Channel.Scale];
            _parts[i].SetLocal((rest + offset) * _unit, -pose[Channel.Rotation], scale);
            _opacity[i] = pose[Channel.Show] >= 0.5f ? Maths.Clamp01(pose[Channel.Alpha]) : 0;
        }
    }

    private void Draw(DrawList list, PuppetModel.Layer layer)
    {
        float opacity = Color.A;
        for (int part = layer.Part; part >= 0; part = model.Parts[part].Parent)
            opacity *= _opacity[part];

        var pivot = model.Parts[layer.Part].Pivot;
        var area = Rect.Between((model.Frame.Min - pivot) * _unit, (model.Frame.Max - pivot) * _unit);
        var picture = layer.Picture.AtDetail(Detail);
        list.Add(picture, area, Rect.Unit, _parts[layer.Part].ToWorld, Color.WithAlpha(opacity), layer.Blend);
        if (Flash.A > 0)
            list.Add(picture, area, Rect.Unit, _parts[layer.Part].ToWorld, Flash.Faded(opacity), Blend.Additive);
    }
}
