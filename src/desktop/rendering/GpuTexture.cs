/*
 * Keeps one RGBA texture on the graphics card in step with a texture in memory. BindCopyOf binds
 * it, reallocates on a change of size, then uploads all pixels after a new version or, for an
 * atlas page, the pictures not yet copied. Resize alone serves a texture that is drawn into.
 * Uploads go to the bound texture, so binding comes first.
 */
using Silk.NET.OpenGL;
using Texture = Zestory.Engine.Texture;

namespace Zestory.Desktop;

/// <summary>Colours on the graphics card, smoothly filtered.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private (int Width, int Height) _size;
    private int _picturesCopied;
    private int _versionCopied;

    public GpuTexture(GL gl)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        // The default minifying filter needs mipmaps, and just level 0 is ever allocated, so the
        // texture would be incomplete without this.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Binds it, bringing over what has changed in the texture that it copies.</summary>
    public void BindCopyOf(Texture texture)
    {
        Bind();
        if (_size != (texture.Width, texture.Height))
            Resize(texture.Width, texture.Height);
        bool isOutdated = _versionCopied != texture.Version;
        _versionCopied = texture.Version;
        // With 5 pictures copied and 7 on the page, an unchanged version uploads indices 5 and 6,
        // and a new version uploads 0 to 6.
        if (texture is AtlasPage page)
            CopyPictures(page, from: isOutdated ? 0 : _picturesCopied);
        else if (isOutdated)
            Write(texture.Bounds, texture.Pixels);
    }

    public unsafe void Resize(int width, int height)
    {
        _size = (width, height);
        Bind();
        // Null pixels reserve storage with undefined contents, which a write or a draw must then
        // fill.
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void CopyPictures(AtlasPage page, int from)
    {
        // The field itself is the counter, so it ends at the picture count, where the next call
        // resumes.
        for (_picturesCopied = from; _picturesCopied < page.Pictures.Count; _picturesCopied++)
        {
            (PixelRect area, Raster raster) = page.Pictures[_picturesCopied];
            using var bitmap = raster.Unpack();
            Write(area, bitmap.GetPixelSpan());
        }
    }

    private void Write(PixelRect area, ReadOnlySpan<byte> pixels) => _gl.TexSubImage2D(
        TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
        pixels);
}
