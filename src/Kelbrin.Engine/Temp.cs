namespace Kelbrin.Engine;
public sealed class RectLayout : Component { internal void Arrange() { } }
public sealed class DrawList { internal void Clear() { } }
public sealed class Camera : Component { public static Camera? Main { get; set; } internal void Render(DrawList l) { } }
internal static class Canvas { public static void DrawAll(DrawList l) { } }
internal static class EventSystem { public static void Process() { } }
