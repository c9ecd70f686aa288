namespace Kelbrin.Tools;

/// <summary>One picture of the gallery: its name, and how to bring a game to the moment that it shows.</summary>
internal sealed record Shot(string Name, Func<TestGame> Stage, int Height = Screen.Height);
