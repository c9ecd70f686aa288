namespace Kelbrin;

/// <summary>Tabs: one content object shows at a time, and its button cannot be pressed.</summary>
public sealed class TabsNoxel : Component
{
    public int defaultIndex { get; set; }
    public Button[] butttonList { get; set; } = [];
    public SceneObject[] list { get; set; } = [];
    public bool resetOnEnable { get; set; } = true;

    public void Select(int index)
    {
        for (int i = 0; i < list.Length; i++)
        {
            list[i].SetActive(i == index);
            butttonList[i].Interactable = i != index;
        }
    }

    protected override void OnCreated() => Select(0);

    protected override void OnEnabled()
    {
        if (resetOnEnable)
            Select(defaultIndex);
    }
}
