/*
 * Calls to arrange, draw or process return at once and change nothing.
 */
namespace Kelbrin.Engine;
public sealed class RectLayout : Component { internal void Arrange() { } }
internal static class Canvas { public static void DrawAll(DrawList l) { } }
internal static class EventSystem { public static void Process() { } }
