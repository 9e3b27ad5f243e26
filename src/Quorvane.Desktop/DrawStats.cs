namespace Quorvane.Desktop;

/// <summary>
/// What the last frame drew, and what the graphics device held after it. The scene has fewer rows than the window on a
/// machine that could not otherwise keep its frame rate.
/// </summary>
public readonly record struct DrawStats(
    int DrawCalls, int Triangles, int Meshes, int Textures, int SceneRows, FrameWork Work, HeldMemory Memory);

/// <summary>
/// Bytes that this process has given the graphics device, by what for; a driver may keep copies of its own besides.
/// </summary>
/// <param name="LightCells">Of the baked light volume, of which the process also keeps a copy.</param>
public readonly record struct HeldMemory(long Textures, long Light, long Framebuffers, long Meshes, int LightCells);

/// <summary>
/// What the last frame did besides drawing what it drew the frame before, any of which may have made it slow.
/// </summary>
/// <param name="TexelsUploaded">Of textures, their smaller levels included.</param>
/// <param name="VerticesUploaded">Of meshes that are kept, not of those refilled each frame.</param>
/// <param name="LightArrived">A newly baked light volume was put on the device.</param>
/// <param name="LightBaking">A bake was going on, on other threads.</param>
/// <param name="RoomsEntered">Static groups drawn that were not drawn the frame before.</param>
/// <param name="FirstDraws">Draws with a program, texture kinds and blending that had not been drawn together.</param>
/// <param name="AssetsComputing">Textures and sounds being computed in the background when the frame ended.</param>
public readonly record struct FrameWork(
    int TexelsUploaded,
    int VerticesUploaded,
    bool LightArrived,
    bool LightBaking,
    int RoomsEntered,
    int FirstDraws,
    int AssetsComputing);
