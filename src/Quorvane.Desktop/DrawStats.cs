namespace Quorvane.Desktop;

/// <summary>What the last frame drew, and what the graphics device held after it.</summary>
public readonly record struct DrawStats(int DrawCalls, int Triangles, int Meshes, int Textures);
