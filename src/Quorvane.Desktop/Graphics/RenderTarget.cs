using FramebufferAttachTextureType = Raylib_cs.FramebufferAttachTextureType;
using FramebufferAttachType = Raylib_cs.FramebufferAttachType;

namespace Quorvane.Desktop.Graphics;

/// <summary>A picture that is drawn into and then read as a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly GraphicsDevice device;
    private readonly long depthBytes;

    public RenderTarget(GraphicsDevice device, int width, int height, bool withDepth = false)
    {
        (this.device, Width, Height) = (device, width, height);
        Texture = GpuTexture.Plain(device, width, height, Holding.Framebuffers);
        Rlgl.FramebufferAttach(
            id, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (withDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(
                id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
            depthBytes = (long)width * height * sizeof(float);
            device.Hold(Holding.Framebuffers, depthBytes);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture Texture { get; }

    /// <summary>Stretches the picture over the whole of a window of the given size, filtered.</summary>
    public unsafe void CopyToWindow(int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, Gl.ColorBufferBit, Gl.Linear);
    }

    public void Use()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        // The depth buffer goes with its frame buffer.
        Rlgl.UnloadFramebuffer(id);
        Texture.Dispose();
        device.Hold(Holding.Framebuffers, -depthBytes);
    }
}
