/*
 * Keeps the inputs of the last build and compares them in LateStep; a difference runs OnEnabled
 * again, which refills the one mesh that NewMesh made at first. UpdateMesh must therefore
 * overwrite whatever depends on the inputs.
 */
namespace Kelbrin;

/// <summary>Makes the mesh of its object's renderer, and remakes it after a frame in which its inputs changed.</summary>
public abstract class GeneratedMesh<TInputs> : Component where TInputs : struct, IEquatable<TInputs>
{
    private TInputs _built;
    private Mesh? _mesh;

    protected abstract TInputs ReadInputs();

    protected abstract Mesh NewMesh();

    protected abstract void UpdateMesh(Mesh mesh);

    protected override void OnCreated()
    {
        // Of several components of the same exact type on one object, only the first stays.
        if (Object.Components.First(other => other.GetType() == GetType()) == this)
            return;
        Enabled = false;
        DestroyComponent();
    }

    protected override void OnEnabled()
    {
        _built = ReadInputs();
        UpdateMesh(_mesh ??= NewMesh());
        (Object.Get<MeshRenderer>() ?? Object.Add(new MeshRenderer())).Mesh = _mesh;
    }

    protected override void OnDisabled() => Object.Get<MeshRenderer>()?.Mesh = null;

    protected override void LateStep()
    {
        if (!ReadInputs().Equals(_built))
            OnEnabled();
    }
}
