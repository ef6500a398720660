using System.Buffers;
using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using unsafe BindTexture = delegate* unmanaged<int, uint, void>;
using unsafe CopyImageSubData = delegate* unmanaged<
    uint,
    int,
    int,
    int,
    int,
    int,
    uint,
    int,
    int,
    int,
    int,
    int,
    int,
    int,
    int,
    void>;
using unsafe GetIntegerv = delegate* unmanaged<int, int*, void>;
using unsafe TexSubImage2D = delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>;

namespace DongHanh.Desktop;

/// <summary>
/// Moves pixels into textures through GL itself where it can, since MonoGame takes pixels only from arrays and copies
/// between textures only by drawing. Drawing a strip into a taller one shades every pixel; copying it takes 3 to 7 ms
/// for three pages on a software GPU, where making the new texture costs far more than either.
/// </summary>
sealed unsafe class TextureTransfer(GraphicsDevice device, SpriteBatch drawer)
{
    const int Texture2D = 0x0DE1;
    const int TextureBinding2D = 0x8069;
    const int Rgba = 0x1908;
    const int UnsignedByte = 0x1401;

    // MonoGame keeps the name that GL gave a texture to itself.
    const string NameField = "glTexture";

    static readonly bool KnowsNames =
        typeof(Texture).GetField(NameField, BindingFlags.NonPublic | BindingFlags.Instance)?.FieldType == typeof(int);

    // Needs GL 4.3 or the copy-image extension; a context that has neither hands out no address.
    readonly CopyImageSubData copyImage = (CopyImageSubData)Function("glCopyImageSubData");
    readonly GetIntegerv getIntegers = (GetIntegerv)Function("glGetIntegerv");
    readonly BindTexture bindTexture = (BindTexture)Function("glBindTexture");
    readonly TexSubImage2D texSubImage = (TexSubImage2D)Function("glTexSubImage2D");

    /// <summary>Whether <see cref="CopyTop"/> copies between textures of any kind, not only into a render target.</summary>
    public bool CopiesDirectly => copyImage is not null;

    bool UploadsDirectly => getIntegers is not null && bindTexture is not null && texSubImage is not null;

    /// <summary>Copies premultiplied RGBA rows into a part of the texture.</summary>
    public void Upload(Texture2D to, Xna.Rectangle area, ReadOnlySpan<byte> pixels)
    {
        if (UploadsDirectly)
        {
            // MonoGame remembers which texture is bound, so the binding is put back as it was.
            int before;
            getIntegers(TextureBinding2D, &before);
            bindTexture(Texture2D, NameOf(to));
            fixed (byte* start = pixels)
                texSubImage(Texture2D, 0, area.X, area.Y, area.Width, area.Height, Rgba, UnsignedByte, start);
            bindTexture(Texture2D, (uint)before);
            return;
        }

        var copy = ArrayPool<byte>.Shared.Rent(pixels.Length);
        pixels.CopyTo(copy);
        to.SetData(0, area, copy, 0, pixels.Length);
        ArrayPool<byte>.Shared.Return(copy);
    }

    /// <summary>
    /// Copies the top <paramref name="rows"/> rows. May change the render target, which <paramref name="to"/> must be
    /// unless <see cref="CopiesDirectly"/>.
    /// </summary>
    public void CopyTop(Texture2D from, Texture2D to, int rows)
    {
        if (copyImage is not null)
        {
            copyImage(NameOf(from), Texture2D, 0, 0, 0, 0, NameOf(to), Texture2D, 0, 0, 0, 0, from.Width, rows, 1);
            return;
        }

        device.SetRenderTarget((RenderTarget2D)to);
        drawer.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        drawer.Draw(from, Xna.Vector2.Zero, new Xna.Rectangle(0, 0, from.Width, rows), Xna.Color.White);
        drawer.End();
    }

    static void* Function(string name) => KnowsNames ? (void*)Sdl.GetGLFunction(name) : null;

    static uint NameOf(Texture texture) => (uint)GLName(texture);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = NameField)]
    static extern ref int GLName(Texture texture);
}
