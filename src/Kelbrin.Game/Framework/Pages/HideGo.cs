namespace Master;

/// <summary>Objects of a scene that are hidden when any dialog page opens.</summary>
public sealed class HideGo : Component
{
    public static HideGo? Instance { get; private set; }

    public List<SceneObject>? list { get; init; }

    public void Hide() => list?.ForEach(item => item.SetActive(false));
    public void Show() => list?.ForEach(item => item.SetActive(true));

    protected override void OnCreated() => Instance = this;
}
