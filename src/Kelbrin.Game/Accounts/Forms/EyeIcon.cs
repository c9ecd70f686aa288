namespace UserLogin;

/// <summary>Shows on a password's eye button whether the text is hidden.</summary>
public sealed class EyeIcon : Component
{
    public required InputField Field { get; init; }
    public required SceneObject Open { get; init; }
    public required SceneObject Shut { get; init; }

    protected override void LateStep()
    {
        Open.SetActive(!Field.Masked);
        Shut.SetActive(Field.Masked);
    }
}
