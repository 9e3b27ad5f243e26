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
            // A texture rather than a render buffer, so that what is drawn after the picture is stretched over the
            // window can still be hidden by what stands before it.
            DepthTexture = Rlgl.LoadTextureDepth(width, height, false);
            Rlgl.FramebufferAttach(
                id, DepthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            depthBytes = (long)width * height * sizeof(float);
            device.Hold(Holding.Framebuffers, depthBytes);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture Texture { get; }

    /// <summary>The depth of what was drawn, read as a texture; none unless it was made with depth.</summary>
    public uint DepthTexture { get; }

    public unsafe void BindDepth(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Gl.BindTexture(Gl.Texture2D, DepthTexture);
    }

    /// <summary>Stretches the picture over the whole of a window of the given size, filtered.</summary>
    public unsafe void CopyToWindow(int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, Gl.ColorBufferBit, Gl.Linear);
    }

    /// <summary>Copies the depth into another target of the same size.</summary>
    public unsafe void CopyDepthTo(RenderTarget other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.id);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, Gl.DepthBufferBit, Gl.Nearest);
        Use();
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
