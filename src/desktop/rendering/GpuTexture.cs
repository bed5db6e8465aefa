using Silk.NET.OpenGL;
using Texture = Zestory.Engine.Texture;

namespace Zestory.Desktop;

/// <summary>Colours on the graphics card, smoothly filtered.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private (int Width, int Height) _size;
    private int _rowsCopied;

    public GpuTexture(GL gl)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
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
        while (texture.TryTakeDirty(out PixelRect area))
            Write(texture, area with { Height = Math.Min(area.Height, _rowsCopied - area.Y) });
        Write(texture, new PixelRect(0, _rowsCopied, texture.Width, texture.UsedRows - _rowsCopied));
        _rowsCopied = texture.UsedRows;
    }

    public unsafe void Resize(int width, int height)
    {
        (_size, _rowsCopied) = ((width, height), 0);
        Bind();
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Write(Texture texture, PixelRect area)
    {
        if (area.IsEmpty)
            return;
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        _gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels.AsSpan((area.Y * texture.Width + area.X) * 4));
    }
}
