using Raylib_cs;

namespace HeroHoard.Desktop.Rendering;

/// <summary>
/// A texture to draw into with no depth buffer. Everything here is flat and drawn in order, so the depth buffer
/// raylib attaches to its render textures is never read, and under software GL it costs as much memory as the
/// picture itself.
/// </summary>
public static class ColourTarget
{
    public static RenderTexture2D Load(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0)
        {
            // No framebuffers at all: raylib's own loader says why in its log, and draws nothing.
            return Raylib.LoadRenderTexture(width, height);
        }
        Rlgl.EnableFramebuffer(target.Id);
        unsafe
        {
            target.Texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        }
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return target;
    }

    /// <summary>Lets go of the framebuffer once drawing is done, keeping the picture as a plain texture.</summary>
    public static Texture2D Keep(RenderTexture2D target)
    {
        if (target.Id != 0)
        {
            Rlgl.UnloadFramebuffer(target.Id);
        }
        return target.Texture;
    }
}
