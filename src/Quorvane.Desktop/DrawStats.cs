namespace Quorvane.Desktop;

/// <summary>
/// What the last frame drew, and what the graphics device held after it. The scene has fewer rows than the window on a
/// machine that could not otherwise keep its frame rate.
/// </summary>
public readonly record struct DrawStats(int DrawCalls, int Triangles, int Meshes, int Textures, int SceneRows);
