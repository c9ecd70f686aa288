namespace Kelbrin;

/// <summary>A whole texture that never catches a pointer. The engine's one image widget shows textures too.</summary>
public sealed class RawImageNoRaycast : ImageNoRaycast;
