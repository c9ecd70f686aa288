namespace Kelbrin;

/// <summary>Shows one of two objects and swaps them at each touch, to compare what they cost to draw.</summary>
public sealed class TestFPS : Component
{
    public required SceneObject[] g { get; init; }
    public int cur { get; private set; }

    public void Switch()
    {
        g[cur].SetActive(true);
        cur = 1 - cur;
        g[cur].SetActive(false);
    }

    protected override void OnCreated() => Switch();

    protected override void Step()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Phase == Touch.Phases.Began)
                Switch();
        }
    }
}
